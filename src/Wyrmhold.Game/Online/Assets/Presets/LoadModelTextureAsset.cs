namespace Corvane.Wyrmhold.Online;

/// <summary>A texture of a model.</summary>
public sealed class LoadModelTextureAsset(string id, string assetName)
    : TextureAbAsset("model_texture", $"assets/packages/models/{id}/", $"{assetName}.png");
