namespace Corvane.Wyrmhold.UI;

/// <summary>A kind of enemy that a stage sends, and how many of it.</summary>
public sealed class EnemyItem : UIMono
{
    const string BossMark = "Boss";

    public Picture iconImage;
    public UIText countText;

    /// <param name="id">As the waves name it. A boss looks like its kind, but keeps its own name and figures.</param>
    public void Setup(string id, int count)
    {
        iconImage.Sprite = new EnemyImageAsset(id.Replace(BossMark, "")).LoadSprite() ?? iconImage.Sprite;
        countText.text = $"X {count}";
        Get<UIButton>()?.eventMessage = id;
    }
}
