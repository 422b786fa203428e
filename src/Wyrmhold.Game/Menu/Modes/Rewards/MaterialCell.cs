namespace Corvane.Wyrmhold.UI;

/// <summary>The base of the cells that show a reward or a material as an icon on the frame of its grade.</summary>
public abstract class MaterialCell : UIMono
{
    public const string BASE_PATH = "inventory-base-";
    public const string ITEM_BASE_PATH = "stage-reward-base";

    protected const string CommonFrame = BASE_PATH + "common";
    protected const string CoinIcon = "icon-coin";
    protected const string Legendary = "legendary";

    /// <summary>The material grades, lowest first, in the order of the grade letters.</summary>
    public static readonly string[] Grades = ["common", "rare", "epic", "legendary"];

    /// <summary>The letter of the grade on show; hidden for what has no grade.</summary>
    public Picture? gradeBadge;

    /// <summary>The grade letters, lowest first: C, B, A, S.</summary>
    public Sprite[] gradeLetters = [];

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

    /// <summary>Loads the frame of a material's grade and puts the grade's letter on the cell.</summary>
    /// <param name="ungraded">The frame of items, and of all that is no material.</param>
    protected Sprite? LoadFrame(string id, string grade, string ungraded)
    {
        var isGraded = MaterialSetting.Current.FindTypeByID(id) is not (MATERIAL_TYPE.ITEM or MATERIAL_TYPE.NONE);
        ShowGrade(isGraded ? Array.IndexOf(Grades, grade) : -1);
        return LoadImage(isGraded ? BASE_PATH + grade : ungraded);
    }

    /// <summary>Shows the letter of a grade, counted from the lowest; any other number hides it.</summary>
    protected void ShowGrade(int step)
    {
        if (gradeBadge is null)
            return;

        var isShown = step >= 0 && step < gradeLetters.Length;
        gradeBadge.Enabled = isShown;
        if (isShown)
            gradeBadge.Sprite = gradeLetters[step];
    }

    /// <summary>Shows a sprite at a multiple of its native size. Without one the template's picture stays.</summary>
    protected static void Show(Picture picture, Sprite? sprite, float scale = 1)
    {
        if (sprite is null)
            return;

        picture.Sprite = sprite;
        picture.Rect.SizeDelta = sprite.Size * scale;
    }
}
