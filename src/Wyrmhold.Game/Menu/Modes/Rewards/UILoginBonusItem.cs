/*
 * Fills a calendar cell from its reward and then shows it in one of two taken states. The calendar
 * popup sets the today and isGet flags before it calls Setup. It then jumps the cells of earlier
 * days to the stamped pose, and later plays the stamp on today's cell and waits for the callback.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One day of the login calendar, or the extra cell for the days beyond it.</summary>
public sealed class UILoginBonusItem : MaterialCell
{
    public const string STAMP_CLIP = "stamp-appear";
    public const string ExtraId = "extra";

    const string ChestId = "box012";

    public Picture icon, baseImage;
    public UIText? dayText;
    public UIText countText;
    public ClipPlayer stampAnimation, todaySelectorAnimation;
    public SceneObject stampObj;
    public Picture dimImage;
    public Shine shinyEffect;
    public UIButton button;
    public Vector2 chestSize = new(66.5f, 58.8f);

    /// <summary>The number of the day, or <see cref="ExtraId"/>.</summary>
    public string id = "";

    public string type = "";
    public string materialId = "";
    public string grade = "";
    public int count;

    /// <summary>It was taken on an earlier day.</summary>
    public bool isGet;

    public bool today;

    public void Setup(string id, LoginBonusItem item)
    {
        (this.id, type, count) = (id, item.type, item.count);
        (materialId, grade) = Identify(item.materialId);
        button.eventMessage = materialId;
        shinyEffect.Enabled = grade == Legendary;
        baseImage.Sprite = LoadFrame(materialId, grade, CommonFrame);
        countText.text = $"x{count}";
        dayText?.text = id;

        // A type outside this list clears the icon, since null is assigned directly; the base
        // class's Show would have kept the template's picture.
        icon.Sprite = type switch
        {
            "Coin" => LoadImage(CoinIcon),
            "Gem" => Core.assets.gemSprite,
            "Material" => LoadSmallImage(materialId),
            "Chest" => new ChestImageAsset(ChestId).LoadSprite(),
            _ => null,
        };
        // Chests take the size set on the cell, and other rewards their sprite's native size. The
        // extra cell is left at its template's size unless it holds a chest.
        if (type == "Chest")
            icon.Rect.SizeDelta = chestSize;
        else if (id != ExtraId)
            icon.SetNativeSize();
    }

    /// <param name="action">Runs when the stamp has landed.</param>
    public void PlayStampAnimation(Action action)
    {
        stampObj.SetActive(true);
        stampAnimation.Play();
        if (today)
        {
            todaySelectorAnimation.Object.SetActive(true);
            todaySelectorAnimation.Play();
        }

        // The wait equals the clip's length, so the action follows the stamp; with no clip the
        // delay is zero and the action still runs.
        After(stampAnimation.Clip?.Length ?? 0, action);
    }

    /// <summary>Shows the day as taken.</summary>
    public void SetAnimationToLast()
    {
        stampObj.SetActive(true);
        stampAnimation.ShowLastFrame(STAMP_CLIP);
        dimImage.Object.SetActive(true);
    }
}
