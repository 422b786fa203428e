namespace Corvane.Wyrmhold.Online;

/// <summary>A sound of the menus.</summary>
public sealed class SoundAsset(string soundAssetName) : AudioAsset("sfx", soundAssetName, "sfx/");
