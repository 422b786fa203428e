// SHELL

namespace Corvane.Wyrmhold.UI;

/// <summary>Counts down to the next point of energy.</summary>
public sealed class EnergyController : Singleton<EnergyController>
{
    public int RecoverEnergyAmount() => 0;

    protected override void OnFocus(bool hasFocus) => Core.events.OnUpdated.Invoke();
}
