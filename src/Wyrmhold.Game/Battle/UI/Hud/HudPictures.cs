namespace TowerDefense.UI;

/// <summary>The HUD's pictures: the downloaded one, or the packaged one in the battles that come before any download.</summary>
public static class HudPictures
{
    /// <summary>An attribute's icon, such as "icon-mp".</summary>
    public static Sprite? Attribute(string name) =>
        new AttributeImageAsset(name).LoadSprite() ?? Resources.Load<Sprite>($"icon/{name}");

    public static Sprite? Portrait(Tower card)
    {
        var path = (card.IsUnit ? "icon/character/" : "icon/magic/Icon/") + card.towerID;
        return new CardImageAsset(path).LoadSprite() ?? Resources.Load<Sprite>(path);
    }

    /// <summary>Gives a counter's child "icon" the picture of an attribute.</summary>
    internal static Picture? FillIcon(Component counter, string attribute)
    {
        var icon = counter.Transform.Find("icon")?.Get<Picture>();
        icon?.Sprite = Attribute(attribute);
        return icon;
    }
}
