namespace Corvane.Wyrmhold.UI;

/// <summary>A chest on its own that opens when told to, for the screens that hand out one card.</summary>
public sealed class ChestStage : UIMono
{
    public const string OPEN_CLIP = "chestA-open";

    /// <summary>How long before the end of the effect the reward takes the chest's place, in seconds.</summary>
    public const float RevealLead = 0.5f;

    public SceneObject idleParticleObj, openParticleObj, openBoxParticleObj, chestObj;
    public ClipPlayer chestAnimation;

    /// <summary>Its duration times the opening.</summary>
    public ParticleSystem particleEffect;

    /// <param name="reveal">Runs once the chest has opened and gone.</param>
    public void Open(Action reveal)
    {
        idleParticleObj.SetActive(false);
        SetOpening(true);
        chestAnimation.Play(OPEN_CLIP);
        After(particleEffect.Duration - RevealLead, () =>
        {
            SetOpening(false);
            reveal();
        });
    }

    void SetOpening(bool opening)
    {
        openParticleObj.SetActive(opening);
        openBoxParticleObj.SetActive(opening);
        chestObj.SetActive(opening);
    }
}
