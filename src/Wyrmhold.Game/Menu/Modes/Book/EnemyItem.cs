namespace Corvane.Wyrmhold.UI;

/// <summary>A kind of enemy that a stage sends, and how many of it.</summary>
public sealed class EnemyItem : UIMono
{
    public Picture iconImage;
    public UIText countText;

    public void Setup(string id, int count)
    {
        iconImage.Sprite = new EnemyImageAsset(id).LoadSprite() ?? iconImage.Sprite;
        countText.text = $"X {count}";
        Get<UIButton>()?.eventMessage = id;
    }
}
