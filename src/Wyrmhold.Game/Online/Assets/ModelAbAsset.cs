/*
 * Gives the inherited model loading a name of its own.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>A downloaded model.</summary>
public class ModelAbAsset(string pack, string? path, string name) : AbAsset(pack, path, name)
{
    public SceneObject? LoadModel() => LoadModelAsset();
}
