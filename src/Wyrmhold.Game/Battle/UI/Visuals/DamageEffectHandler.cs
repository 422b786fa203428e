namespace TowerDefense.UI;

/// <summary>Flashes a unit's model when it is hit, and tints it while timed effects are on it.</summary>
public class DamageEffectHandler : Component
{
    const int Flashes = 3;
    const float FlashStrength = 3;

    static readonly Wait HalfFlash = Wait.Seconds(0.075f);

    readonly Dictionary<Material, Color> originalColors = [];
    readonly Dictionary<SceneObject, Color> appliedColors = [];
    DamageableBehaviour damageableBehaviour;
    Routine? playingDamageEffect;

    public void PlayDamageEffect(HitInfo hit)
    {
        StopRoutine(playingDamageEffect);
        playingDamageEffect = StartRoutine(Flash());
    }

    /// <summary>Tints multiply. Each source counts once.</summary>
    public void ApplyNewColor(SceneObject source, Color tint)
    {
        if (tint.A > 0 && appliedColors.TryAdd(source, tint))
            ShowCurrentColors();
    }

    public void RemoveAppliedColor(SceneObject source)
    {
        if (appliedColors.Remove(source))
            ShowCurrentColors();
    }

    public void ResetAppliedColors()
    {
        appliedColors.Clear();
        ShowCurrentColors();
    }

    protected override void OnWake() => damageableBehaviour = Object.Require<DamageableBehaviour>();

    protected override void OnEnable()
    {
        damageableBehaviour.hit += PlayDamageEffect;
        damageableBehaviour.applyNewColor += ApplyNewColor;
        damageableBehaviour.removeAppliedColor += RemoveAppliedColor;
    }

    protected override void OnStart()
    {
        foreach (var renderer in Transform.Find("Visuals")?.GetAllInChildren<Renderer>() ?? [])
        {
            // A shadow that flashed or turned green would look like part of the unit.
            if (renderer is ParticleSystem or BlobShadow || renderer.Get<CharacterShadowHandler>() is not null)
                continue;

            var material = renderer.Material.SetFloat(Material.StrengthKey, FlashStrength);
            originalColors[material] = material.Color;
        }

        ShowCurrentColors();
    }

    protected override void OnDisable()
    {
        damageableBehaviour.hit -= PlayDamageEffect;
        damageableBehaviour.applyNewColor -= ApplyNewColor;
        damageableBehaviour.removeAppliedColor -= RemoveAppliedColor;
        ResetAppliedColors();
    }

    IEnumerator Flash()
    {
        for (var i = 0; i < Flashes; i++)
        {
            foreach (var material in originalColors.Keys)
                material.Color = Color.White;

            yield return HalfFlash;
            ShowCurrentColors();
            yield return HalfFlash;
        }
    }

    // Always from the starting colours: a tint with an empty channel could not be divided out again.
    void ShowCurrentColors()
    {
        var tints = Color.White;
        foreach (var tint in appliedColors.Values)
            tints *= tint.WithAlpha(1);

        foreach (var (material, original) in originalColors)
            material.Color = original * tints;
    }
}
