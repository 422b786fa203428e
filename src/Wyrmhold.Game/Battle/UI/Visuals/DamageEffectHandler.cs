namespace TowerDefense.UI;

/// <summary>Flashes a unit's model when it is hit, and tints it while timed effects are on it.</summary>
public class DamageEffectHandler : Component
{
    const int Flashes = 3;
    const float FlashStrength = 3;

    static readonly Wait HalfFlash = Wait.Seconds(0.075f);

    readonly Dictionary<SceneObject, Color> appliedColors = [];

    // Side by side, in renderer order. A crowd under fire flashes hundreds of models a second, and a flash goes over
    // them six times: plain arrays, and the current colours kept instead of worked out again at each turn, leave the
    // flash with nothing to touch but the materials themselves.
    Material[] affectedMaterials = [];
    Color[] originalColors = [];
    Color[] currentColors = [];

    /// <summary>Whether the materials show the white of a flash, which a hit in the flash's first half need not set again.</summary>
    bool isShowingWhite;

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
        var materials = new List<Material>();
        foreach (var renderer in Transform.Find("Visuals")?.GetAllInChildren<Renderer>() ?? [])
        {
            // A shadow that flashed or turned green would look like part of the unit.
            if (renderer is ParticleSystem or BlobShadow || renderer.Get<CharacterShadowHandler>() is not null)
                continue;

            // A material that two renderers share counts once.
            var material = renderer.Material.SetFloat(Material.StrengthKey, FlashStrength);
            if (!materials.Contains(material)) materials.Add(material);
        }

        affectedMaterials = [.. materials];
        originalColors = [.. materials.Select(static material => material.Color)];
        currentColors = [.. originalColors];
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
            ShowWhite();
            yield return HalfFlash;
            ShowColors(currentColors);
            yield return HalfFlash;
        }
    }

    void ShowWhite()
    {
        if (isShowingWhite) return;
        foreach (var material in affectedMaterials)
            material.Color = Color.White;
        isShowingWhite = true;
    }

    // Always from the starting colours: a tint with an empty channel could not be divided out again.
    void ShowCurrentColors()
    {
        var tints = Color.White;
        foreach (var tint in appliedColors.Values)
            tints *= tint.WithAlpha(1);

        for (var i = 0; i < currentColors.Length; i++)
            currentColors[i] = originalColors[i] * tints;
        ShowColors(currentColors);
    }

    void ShowColors(Color[] colors)
    {
        for (var i = 0; i < affectedMaterials.Length; i++)
            affectedMaterials[i].Color = colors[i];
        isShowingWhite = false;
    }
}
