namespace Corvane.Wyrmhold.UI;

/// <summary>The picture and frame that show whether sound or music is on.</summary>
public sealed class SoundIcon
{
    public Picture iconImage;
    public Picture frameImage;

    internal void Show(bool isOn) =>
        iconImage.Color = frameImage.Color = isOn ? Core.assets.avatarNormalColor : Core.assets.avatarDimColor;
}
