namespace Corvane.Wyrmhold.UI;

/// <summary>The row of one kind of achievement, which shows the step that the player is at.</summary>
public sealed class AchievementItem : UIMono
{
    const string ChestId = "box004";

    public UIText nameText, descText, targetText;
    public Slider progressBar;
    public Picture kindImage, rewardIamge;
    public UIButton button;

    /// <summary>In the order of the kinds.</summary>
    public List<Sprite> kindSprites = [];

    public string id = "";
    public ACHIEVEMENT_TYPE type;
    public int count, target;

    /// <summary>The reward has been taken.</summary>
    public bool claim;

    /// <summary>What is left to do; the rows are sorted by it.</summary>
    public int diff => target - count;

    public int typeIndex => (int)type;

    public string textID => $"ach{typeIndex:000}";

    public void Reload()
    {
        var progress = Math.Min(count, target);
        nameText.text = id;
        descText.text = string.Format(Translate.T(textID), target);
        targetText.text = $"{progress}/{target}";
        progressBar.Value = (float)progress / target;
        kindImage.Sprite = kindSprites[typeIndex - 1];
        rewardIamge.Sprite = new ChestImageAsset(ChestId).LoadSprite();
        button.eventMessage = id;
        button.Object.SetActive(count >= target && !claim);
    }

    /// <summary>Progress never goes back.</summary>
    public void UpdateAchievement(int count) => this.count = Math.Max(this.count, count);
}
