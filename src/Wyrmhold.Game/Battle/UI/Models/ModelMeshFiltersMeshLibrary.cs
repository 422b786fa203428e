namespace TowerDefense.UI;

/// <summary>Lists which downloaded model each part of a model takes its mesh from.</summary>
public sealed class ModelMeshFiltersMeshLibrary : Asset
{
    public MeshFilterAndMeshPair[]? meshFilterAndMeshPairs;

    /// <summary>A part of the model, and the name of the download that holds its mesh.</summary>
    public readonly record struct MeshFilterAndMeshPair(MeshRenderer? targetMeshFilter, string targetMeshPath);
}
