/*
 * Switches a team's tab between its two looks, changing background, label colour and label effects
 * together.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The tab of one of the three stored teams.</summary>
public sealed class TeamSlot
{
    public Picture baseImage;
    public UIText slotText;
    public Color activeColor = Color.White;
    public Color disActiveColor = Color.FromBytes(84, 65, 52);

    public void SetActive(bool active)
    {
        baseImage.Sprite = active ? Core.assets.teamSlotOn : Core.assets.teamSlotOff;
        slotText.Color = active ? activeColor : disActiveColor;
        // The label can carry several edge effects, and all of them show only while active.
        foreach (var effect in slotText.GetAll<EdgeEffect>())
            effect.Enabled = active;
    }
}
