namespace TowerDefense.UI;

/// <summary>Lists which downloaded texture each material of a model gets.</summary>
public sealed class ModelMaterialsMainTextureLibrary : Asset
{
    public MaterialAndMainTexturePair[] materialAndMainTexturePairs = [];

    /// <summary>Gives the model's bare materials their textures, if the model has a library.</summary>
    /// <param name="modelId">A card, enemy or equipment id.</param>
    /// <param name="packId">The folder of the textures; the model's own unless given.</param>
    public static void FillTextures(string modelId, string? packId = null)
    {
        var library = Resources.Load<ModelMaterialsMainTextureLibrary>($"ModelMaterialsMainTextureLibraries/{modelId}_texsData");
        if (library is null) return;

        foreach (var (material, textureName) in library.materialAndMainTexturePairs)
        {
            if (material is { MainTexture: null } && !string.IsNullOrEmpty(textureName))
                material.MainTexture = new LoadModelTextureAsset(packId ?? modelId, textureName).LoadTexture();
        }
    }

    /// <summary>A material and the name of its main texture.</summary>
    public readonly record struct MaterialAndMainTexturePair(Material? targetMaterial, string targetMainTextureName);
}
