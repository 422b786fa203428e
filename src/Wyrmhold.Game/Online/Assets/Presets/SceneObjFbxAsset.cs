namespace Corvane.Wyrmhold.Online;

/// <summary>A model whose meshes dress a scene.</summary>
public sealed class SceneObjFbxAsset(string objAssetName)
    : ModelAbAsset("fbx", "assets/packages/sceneobjects/", $"{objAssetName}.fbx");
