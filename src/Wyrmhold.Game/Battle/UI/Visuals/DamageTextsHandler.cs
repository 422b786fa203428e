// SHELL

namespace TowerDefense.UI;

public class DamageTextsHandler : Component
{
    public static DamageTextsHandler? GetInstance() => null;

    public void ShowDamageText(Transform anchor, float tmpDamageValue, bool tmpIsCritical) { }
}
