namespace Corvane.Wyrmhold;

/// <summary>Where an effect sits on a dungeon tile.</summary>
public sealed class UIDungeonEffectSetting : UIMono
{
    public Vector2 pos;
    public Vector2 size;

    public override void Setup()
    {
        rectTransform.AnchoredPosition = pos;
        rectTransform.SizeDelta = size;
    }
}
