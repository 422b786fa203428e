namespace Corvane.Wyrmhold.Online;

/// <summary>A sound of the battle.</summary>
public sealed class OldGameSfxAsset(string bgmAssetName) : AudioAsset("game_sfx", bgmAssetName, "gamesfx/");
