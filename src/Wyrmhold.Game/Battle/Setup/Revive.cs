namespace TowerDefense.Setup;

/// <summary>The marker that a fallen hero leaves. It mourns, waits, and then puts a fresh hero in its place.</summary>
public class Revive : Component
{
    const float DyingSeconds = 1.36f;
    const float SecondsUntilGraveClears = 0.4f;
    const float SecondsUntilHeroReturns = 0.98f;

    public SceneObject targetForRevivingTemplate;
    public string cardGrade = "C";
    public int cardLv = 1;

    /// <summary>In seconds of game time. Below 0, the hero only returns when <see cref="CallToRevive"/> is called.</summary>
    public float waitingTimeForReviving;

    public SceneObject particleDeadObject;
    public ParticleSystem particleDead;
    public SceneObject particleReviveObject;
    public ParticleSystem particleRevive;
    public SceneObject? appearEffectTemplate;

    Routine? dying, waiting, reviving;

    /// <summary>Hands over the new hero. Whoever listened to the fallen one has to subscribe again.</summary>
    public event Action<SceneObject>? hasBeenRevived;

    public void CallToDie()
    {
        particleDeadObject.SetActive(true);
        particleDead.Play();
        StopRoutine(dying);
        dying = After(DyingSeconds, CallToWait);
    }

    public void CallToWait()
    {
        StopRoutine(waiting);
        if (waitingTimeForReviving >= 0)
            waiting = After(waitingTimeForReviving, CallToRevive);
    }

    public void CallToRevive()
    {
        particleReviveObject.SetActive(true);
        particleRevive.Play();
        StopRoutine(reviving);
        reviving = StartRoutine(Reviving());
    }

    IEnumerator Reviving()
    {
        yield return Wait.Seconds(SecondsUntilGraveClears);
        particleDead.Stop();
        particleDeadObject.SetActive(false);
        yield return Wait.Seconds(SecondsUntilHeroReturns);
        particleRevive.Stop();
        particleReviveObject.SetActive(false);

        var hero = CreateHero();
        ShowAppearEffect();
        hasBeenRevived?.Invoke(hero);
        Object.Destroy();
    }

    // A hero takes its values as it wakes, which is while it is being copied.
    SceneObject CreateHero()
    {
        if (targetForRevivingTemplate.Get<Hero>() is { } template)
            (template.cardGrade, template.cardLv) = (cardGrade, cardLv);

        return Template.Copy(targetForRevivingTemplate, Transform.Position, Quaternion.Euler(0, 180, 0));
    }

    void ShowAppearEffect()
    {
        if (appearEffectTemplate is null)
            return;

        var effect = Template.Copy(appearEffectTemplate, Transform);
        effect.Transform.SetParent(null);
        if (effect.Get<ParticleSystem>() is not null)
            effect.Add<ParticleEffectDestroyer>();
    }
}
