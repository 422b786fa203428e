namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The main hero and the hero cards by id.</summary>
public sealed class HeroSetting : BaseSetting
{
    public const string PATH = "Settings/HeroSetting";

    public static HeroSetting Current => Resources.Require<HeroSetting>(PATH);

    public override string JsonFile => "Hero/Hero";

    public Dictionary<string, HeroAttr> Heroes { get; private set; } = [];

    public override void LoadJson() => Heroes = ParseRows(HeroAttr.Read);
}
