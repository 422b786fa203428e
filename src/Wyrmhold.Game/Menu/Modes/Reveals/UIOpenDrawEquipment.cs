namespace Corvane.Wyrmhold.UI;

/// <summary>The equipment that was won in the endless mode.</summary>
public sealed class UIOpenDrawEquipment : EquipmentReveal
{
    public void Setup(string id, bool isDuplicate, bool playHeaderAnimation)
    {
        Reveal(id, isDuplicate);
        if (playHeaderAnimation)
            Core.ui.Header?.SlideAway();
    }

    /// <summary>Brings the header bar back.</summary>
    public void UpdateHeader() => Core.ui.Header?.ComeBack();
}
