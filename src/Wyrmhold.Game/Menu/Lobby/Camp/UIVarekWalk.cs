/*
 * Enabling builds the hero's model and starts training; from then on, clip events relayed by
 * UIVarekDetector drive a loop of states. StopAttack counts blows up to a drawn number, then Walk
 * takes him to the seat, OnSitDownFinish times the rest, and OnSitUpFinish walks him back to
 * Train. Hit and DisableHit run the dummy's flash alongside. Disabling discards the model and
 * restores the starting pose, so the next enabling begins at the dummy again.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The main hero's day in the camp: he strikes the training dummy, walks to his seat, rests, and goes back. The events of his
/// clips move him on.
/// </summary>
public sealed class UIVarekWalk : Component
{
    /// <summary>How much of the way to a place he walks before he stops.</summary>
    public const float WalkedShare = 0.9f;

    public const float SeatedYaw = 258, TrainingYaw = 117;

    const string Sit = "Sit";
    const float WalkSharePerSecond = 0.5f;
    const int Blinks = 3;
    const float BlinkSeconds = 0.075f;

    /// <summary>The dummy's, which flashes when it is hit.</summary>
    public MeshRenderer shieldRenderer;

    /// <summary>Rocks the dummy; its object is the dummy.</summary>
    public ClipPlayer woodAnimation;

    public Transform sitTransform;

    SceneObject? characterobj;
    Animator? animator;

    /// <summary>Kept after the flash has run out, until the blow is over, so that one blow lands once.</summary>
    Routine? flash;

    int randomAttackCount;
    int currentAttackCount;
    Vector3 initCharPos, initCharRotation;

    public enum VAREK_STATE { ATTACK = 1, WALK, SIT_DOWN, SIT_IDLE, SIT_UP, WALK_AFTER_SIT }

    public VAREK_STATE state { get; private set; }

    protected override void OnWake() => (initCharPos, initCharRotation) = (Transform.Position, Transform.EulerAngles);

    // He moves in once the introduction has given him something to wear.
    protected override void OnEnable()
    {
        var save = Core.userPrefs;
        var isHome = save.playerData.isTutorial || save.tutorialData.tutorialStep >= TUTORIAL_STEP.TUTORIAL_3_COMPLETE;
        woodAnimation.Object.SetActive(isHome);
        if (isHome)
            Init();
    }

    protected override void OnDisable()
    {
        (Transform.Position, Transform.EulerAngles) = (initCharPos, initCharRotation);
        characterobj?.Destroy();
        (characterobj, animator, flash) = (null, null, null);
    }

    void Init()
    {
        (characterobj, animator) = MenuModels.Create(MenuModels.MainHero, Transform);
        characterobj.Transform.LocalScale = new Vector3(MenuModels.CampScale);
        shieldRenderer.Material.SetFloat("_Strength", 3);
        SetColor(0);
        // The handlers sit on this model's own detector, which goes when OnDisable destroys the
        // model, so enabling again does not subscribe twice.
        if (characterobj.GetInChildren<UIVarekDetector>(includeInactive: true) is { } varekDetector)
        {
            varekDetector.OnHit += Hit;
            varekDetector.OnDisableHit += DisableHit;
            varekDetector.OnStopAttack += StopAttack;
            varekDetector.OnSitDownFinish += OnSitDownFinish;
            varekDetector.OnSitUpFinish += OnSitUpFinish;
        }

        Train();
    }

    void Train()
    {
        // The upper bound is exclusive, so he strikes 10 to 20 times.
        randomAttackCount = Rng.Range(10, 21);
        UpdateStateAction(VAREK_STATE.ATTACK);
    }

    void Hit()
    {
        if (flash is not null)
            return;

        flash = StartRoutine(Flash());
        woodAnimation.Play();
    }

    void DisableHit()
    {
        StopRoutine(flash);
        flash = null;
        SetColor(0);
    }

    void StopAttack()
    {
        // Clearing the flash comes first, whatever the state, so that the next blow can land. The
        // count rises only in ATTACK, so a late clip event cannot start a second walk.
        DisableHit();
        if (state != VAREK_STATE.ATTACK || ++currentAttackCount < randomAttackCount)
            return;

        currentAttackCount = 0;
        UpdateStateAction(VAREK_STATE.WALK);
        StartRoutine(Walk(initCharPos, sitTransform.Position, SeatedYaw, () => UpdateStateAction(VAREK_STATE.SIT_DOWN)));
    }

    void OnSitDownFinish()
    {
        UpdateStateAction(VAREK_STATE.SIT_IDLE);
        After(Rng.Range(5, 9), () => UpdateStateAction(VAREK_STATE.SIT_UP));
    }

    void OnSitUpFinish()
    {
        // He sets out from where the first walk stopped, short of the seat. Walk yields at least
        // once before it calls Train, so WALK_AFTER_SIT is set before ATTACK replaces it.
        StartRoutine(Walk(Transform.Position, initCharPos, TrainingYaw, Train));
        UpdateStateAction(VAREK_STATE.WALK_AFTER_SIT);
    }

    /// <summary>
    /// Progress grows by 0.5 a second up to 0.9, so a walk takes about 1.8 seconds whatever the
    /// distance. The final turn changes only the yaw, and the action then starts the next state.
    /// </summary>
    IEnumerator Walk(Vector3 current, Vector3 target, float rotationY, Action action)
    {
        Transform.Rotation = Quaternion.Look(target - current);
        for (var t = 0f; t < WalkedShare;)
        {
            t += Time.Delta * WalkSharePerSecond;
            Transform.Position = Vector3.Lerp(current, target, t);
            yield return null;
        }

        Transform.EulerAngles = Transform.EulerAngles.WithY(rotationY);
        action();
    }

    /// <summary>
    /// Three blinks of 0.15 seconds take 0.45 seconds of real time, unaffected by time scaling.
    /// </summary>
    IEnumerator Flash()
    {
        for (var blink = 0; blink < Blinks; blink++)
        {
            SetColor(0.5f);
            yield return Wait.RealSeconds(BlinkSeconds);
            SetColor(0);
            yield return Wait.RealSeconds(BlinkSeconds);
        }
    }

    void SetColor(float value) => shieldRenderer.Material.SetColor("_Color", Color.White.WithAlpha(value));

    /// <summary>
    /// Each state writes one parameter and leaves the other as it was: Speed keeps its walking
    /// value while he sits, and Sit stays at 0.6 when training resumes.
    /// </summary>
    void UpdateStateAction(VAREK_STATE next)
    {
        var (parameter, value) = next switch
        {
            VAREK_STATE.ATTACK => (MenuModels.Speed, MenuModels.Attacking),
            VAREK_STATE.WALK => (MenuModels.Speed, MenuModels.Walking),
            VAREK_STATE.SIT_DOWN => (Sit, 0.05f),
            VAREK_STATE.SIT_IDLE => (Sit, 0.2f),
            VAREK_STATE.SIT_UP => (Sit, 0.4f),
            _ => (Sit, 0.6f),
        };
        animator?.SetFloat(parameter, value);
        state = next;
    }
}
