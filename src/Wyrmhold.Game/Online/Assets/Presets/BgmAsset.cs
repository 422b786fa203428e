namespace Corvane.Wyrmhold.Online;

/// <summary>A piece of music.</summary>
public sealed class BgmAsset(string bgmAssetName) : AudioAsset("bgm", bgmAssetName, "bgm/");
