/*
 * Fills in the missing meshes of a model: on start it loads the library named after targetID,
 * gives each bare part its mesh, and may then copy one of those meshes to its own object.
 */
namespace TowerDefense.UI;

/// <summary>Gives the bare parts of a model their downloaded meshes when it starts.</summary>
public class ModelMeshFiltersMeshLibraryLoader : Component
{
    public string targetID = "";

    /// <summary>The library's entry whose mesh this object itself takes.</summary>
    public int index;

    public bool assignCurrentMeshFilter = true;

    protected override void OnStart()
    {
        var path = $"ModelMeshFiltersMeshLibraries/{targetID}_meshesData";
        if (Resources.Load<ModelMeshFiltersMeshLibrary>(path)?.meshFilterAndMeshPairs is not { } pairs)
        {
            Log.Error($"{nameof(ModelMeshFiltersMeshLibraryLoader)}: \"{path}\" is missing or lists no meshes");
            return;
        }

        foreach (var (holder, meshPath) in pairs)
        {
            if (holder is { Mesh: null } && !string.IsNullOrEmpty(meshPath))
                holder.Mesh = LoadMesh(meshPath, holder.Name);
        }

        // Comes after the loop, because it copies the mesh that the loop may just have put on the
        // listed part. With two pairs, an index of 2 is past the end and copies nothing.
        if (assignCurrentMeshFilter && Get<MeshRenderer>() is { Mesh: null } own && index < pairs.Length)
            own.Mesh = pairs[index].targetMeshFilter?.Mesh;
    }

    static Mesh? LoadMesh(string path, string partName)
    {
        if (new SceneObjFbxAsset(path).LoadModelAsset() is not { } model)
        {
            Log.Error($"{nameof(ModelMeshFiltersMeshLibraryLoader)}: cannot find \"{path}\" in the content bundle");
            return null;
        }

        // The downloaded root may itself be the part; otherwise the part is looked up by name, and
        // a miss gives null without a log.
        var root = model.Name == partName ? model.Get<MeshRenderer>() : null;
        return (root ?? model.Transform.Find(partName)?.Get<MeshRenderer>())?.Mesh;
    }
}
