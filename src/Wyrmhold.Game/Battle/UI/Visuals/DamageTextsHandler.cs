namespace TowerDefense.UI;

/// <summary>Floats a number over a unit for each hit that it takes.</summary>
public class DamageTextsHandler : SceneService<DamageTextsHandler>
{
    public DamageText? damageTextTemplate;

    public void ShowDamageText(Transform anchor, float tmpDamageValue, bool tmpIsCritical)
    {
        if (damageTextTemplate is not null)
            Template.Copy(damageTextTemplate, Transform).Init(anchor, tmpDamageValue, tmpIsCritical);
    }
}
