namespace Corvane.Wyrmhold;

/// <summary>Shows over a tower whether its next skill can be afforded.</summary>
public sealed class SkillUpgradeIndicatorImageHandler : Component
{
    public Picture? indicatorImageComponent;
    public Sprite? availableSprite;
    public Sprite? notAvailableSprite;

    public void ChangeStatus(bool isAvailable)
    {
        if (indicatorImageComponent.Exists())
            indicatorImageComponent.Sprite = isAvailable ? availableSprite : notAvailableSprite;
    }
}
