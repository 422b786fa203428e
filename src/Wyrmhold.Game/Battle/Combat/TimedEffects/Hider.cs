namespace TowerDefense.Towers.Projectiles;

/// <summary>Makes a unit see-through. While it is registered, only sensors that can find hiders pick the unit.</summary>
public class Hider : Attache
{
    const float HiddenOpacity = 0.4f;

    readonly List<Material> mats = [];

    protected override void Begin(DamageableBehaviour unit)
    {
        mats.Clear();
        mats.AddRange(unit.GetAllInChildren<Renderer>().Select(renderer => renderer.Material));
        SetOpacity(HiddenOpacity);
    }

    protected override void Undo(DamageableBehaviour unit) => SetOpacity(1);

    void SetOpacity(float opacity)
    {
        foreach (var material in mats) material.Opacity = opacity;
    }
}
