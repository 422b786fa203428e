namespace TowerDefense.Setup;

/// <summary>
/// Opens a battle: the camera closes in on the hero, who swings once, and draws back; a stage then shows its banner.
/// Afterwards comes the stage's lesson or, with luck, the roulette.
/// </summary>
public class GameplayOpeningHandler : SceneService<GameplayOpeningHandler>
{
    /// <summary>In zoom units a second, with the whole way still to go.</summary>
    const float ZoomSpeed = 25;

    /// <summary>Keeps the zoom going where its share of the way is 0.</summary>
    const float Creep = 0.1f, FinalCreep = 0.01f;

    /// <summary>With no more than this share of the way left, the zoom-in is finished even after the swing.</summary>
    const float NearlyThere = 0.025f;

    const float ChanceOfNoRoulette = 0.7f;

    /// <summary>The level's own, handed over by the set-up.</summary>
    [NotCopied]
    public CameraRig cameraRig;

    [NotCopied]
    public HerosMovementController herosMovementController;

    public Transform heroTransform;
    public SceneObject[] gameObjectsNeedToBeHidden = [];
    public AnimationController[] animationControllers = [];
    public TMP_Trigger[] triggers = [];

    /// <summary>Seconds until the hero swings, and how long he is given for it.</summary>
    public float beforeHeroAttackAnimationDuration, heroAttackAnimationDuration;

    public ActionList eventsAfterOpening = new();

    /// <summary>The stage's banner. It starts switched off, and the end of its clip ends the opening.</summary>
    public SceneObject? roll;

    public SceneObject? roulette;
    public float startingZoom;
    public bool useCustomStartingZoom;

    /// <summary>Ends at the rig's authored zoom instead of the one that it started from.</summary>
    public bool useCustomOriginalZoom;

    public bool disableCameraRigAfterOpening;
    public bool skipOpening;

    float originalZoom;
    bool isHeroAttackAnimationFinished;

    protected override bool ReplacesEarlier => true;

    public void StartOpening()
    {
        if (!useCustomStartingZoom)
            startingZoom = cameraRig.rawZoomDist;

        originalZoom = useCustomOriginalZoom ? cameraRig.originalZoomDist : cameraRig.rawZoomDist;
        isHeroAttackAnimationFinished = false;
        if (skipOpening)
        {
            AfterOpening();
            return;
        }

        StartRoutine(Zooming());
        StartRoutine(Attacking());
    }

    public void AfterOpening()
    {
        if (Core.gameData.playMode == PLAY_MODE.CLASSIC && roll?.Get<AnimationComponentController>() is { } banner)
        {
            banner.onFinishAnimation.AddListener(AfterShowingRoll);
            roll.SetActive(true);
        }
        else
        {
            AfterShowingRoll();
        }
    }

    public void AfterShowingRoll()
    {
        roll?.SetActive(false);
        if (disableCameraRigAfterOpening)
            cameraRig.Enabled = false;

        SetPlayerInControl(true);
        eventsAfterOpening.Invoke();
        if (BattleContext.Tutorial is { } tutorial)
        {
            tutorial.StartTutorial(isCalledAfterOpening: true);
        }
        else if ((Core.cache.behavioralAds || Core.cache.contextualAds) && Rng.Value > ChanceOfNoRoulette)
        {
            roulette?.SetActive(true);
            LevelManager.instance.AddRouletteListener();
        }

        Enabled = false;
    }

    /// <summary>Moves in by an amount, or out by a negative one, and centres a point.</summary>
    public void Zoom(float amount, Vector3 worldPoint)
    {
        cameraRig.ZoomCameraRelative(-amount);
        cameraRig.PanCamera(worldPoint - cameraRig.lookPosition);
    }

    void SetPlayerInControl(bool inControl)
    {
        foreach (var hidden in gameObjectsNeedToBeHidden)
            hidden.SetActive(inControl);

        herosMovementController.Enabled = inControl;
    }

    /// <summary>How far the camera is from its nearest zoom, as a share of the way from there to another.</summary>
    float ShareOfWayTo(float zoom)
    {
        var span = zoom - cameraRig.nearestZoom;
        return span == 0 ? 0 : MathF.Max((cameraRig.rawZoomDist - cameraRig.nearestZoom) / span, 0);
    }

    IEnumerator Attacking()
    {
        yield return Wait.Seconds(beforeHeroAttackAnimationDuration);
        foreach (var controller in animationControllers.Where(controller => controller.Exists()))
            controller.ChangeAnimation(controller.animationClipAttack);

        foreach (var trigger in triggers.Where(trigger => trigger.Exists()))
        {
            trigger.targetObj?.SetActive(true);
            (trigger as TMP_EffectTrigger)?.ShowEffect();
        }

        yield return Wait.Seconds(heroAttackAnimationDuration);
        isHeroAttackAnimationFinished = true;
    }

    IEnumerator Zooming()
    {
        SetPlayerInControl(false);
        var factor = 0f;
        while ((!isHeroAttackAnimationFinished || factor is > 0 and <= NearlyThere)
            && cameraRig.rawZoomDist > cameraRig.nearestZoom)
        {
            factor = ShareOfWayTo(startingZoom);
            Zoom(Time.Delta * ZoomSpeed * (factor + (factor > Creep ? Creep : FinalCreep)), heroTransform.Position);
            yield return null;
        }

        yield return Wait.Until(() => isHeroAttackAnimationFinished);
        foreach (var controller in animationControllers.Where(controller => controller.Exists()))
            controller.ChangeAnimation(controller.animationClipIdle);

        yield return ZoomingOut();
        AfterOpening();
    }

    IEnumerator ZoomingOut()
    {
        while (cameraRig.rawZoomDist < originalZoom)
        {
            var target = heroTransform.Position;
            if (cameraRig.useCustomEndPosition)
            {
                var end = new Vector3(cameraRig.customEndPositionX, target.Y, cameraRig.customEndPositionZ);
                target = Vector3.LerpClamped(target, end, ShareOfWayTo(originalZoom));
            }

            var (before, seconds) = (cameraRig.rawZoomDist, Time.Delta);
            Zoom(seconds * -ZoomSpeed * (ShareOfWayTo(startingZoom) + Creep), target);
            yield return null;

            // The rig will go no further, and the HUD must not wait for ever.
            if (seconds > 0 && cameraRig.rawZoomDist <= before)
                yield break;
        }
    }
}
