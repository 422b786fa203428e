namespace Corvane.Wyrmhold.Online;

/// <summary>The icon of a skill.</summary>
public sealed class LoadSkillAsset(string name) : SpriteAbAsset("skill", $"skill/{name}.png");
