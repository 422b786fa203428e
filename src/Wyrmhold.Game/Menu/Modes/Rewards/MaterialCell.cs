namespace Corvane.Wyrmhold.UI;

/// <summary>The base of the cells that show a reward or a material as an icon on the frame of its grade.</summary>
public abstract class MaterialCell : UIMono
{
    public const string BASE_PATH = "inventory-base-";
    public const string ITEM_BASE_PATH = "stage-reward-base";

    protected const string CommonFrame = BASE_PATH + "common";
    protected const string CoinIcon = "icon-coin";
    protected const string Legendary = "legendary";

    public static Sprite? LoadImage(string id) => new MatreialImageAsset(id).LoadSprite();

    public static Sprite? LoadSmallImage(string id) => new SmallMatreialImageAsset(id).LoadSprite();

    /// <summary>The id that names a material's picture and text, and its grade word. An ungraded id stays, with none.</summary>
    public static (string Id, string Grade) Identify(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return ("", "");

        var (baseId, grade) = Core.userPrefs.inventroyData.SerializeMaterialID(id).FirstOrDefault();
        return (baseId ?? id, grade ?? "");
    }

    /// <param name="ungraded">The frame of items, and of all that is no material.</param>
    protected static Sprite? LoadFrame(string id, string grade, string ungraded) =>
        LoadImage(MaterialSetting.Current.FindTypeByID(id) is MATERIAL_TYPE.ITEM or MATERIAL_TYPE.NONE ? ungraded : BASE_PATH
            + grade);

    /// <summary>Shows a sprite at a multiple of its native size. Without one the template's picture stays.</summary>
    protected static void Show(Picture picture, Sprite? sprite, float scale = 1)
    {
        if (sprite is null)
            return;

        picture.Sprite = sprite;
        picture.Rect.SizeDelta = sprite.Size * scale;
    }
}
