namespace Wyrmhold.Content.Battle;

/// <summary>The template of a level's camera, which also carries everything that answers a touch on the field.</summary>
public static class BattleCamera
{
    const float PitchDegrees = 50;
    const float NearestZoom = 28, FurthestZoom = 53;
    const float GlideSeconds = 0.06f;

    static readonly PostProfile Finish = new() { Vignette = 0.18f, Saturation = 1.04f };

    /// <param name="mapSize">The ground, as x and z, that the view may cover.</param>
    public static SceneObject Build(Rect mapSize)
    {
        var root = new SceneObject("GameCamera");
        var middle = new Vector3(mapSize.Center.X, 0, -1.5f);
        root.Transform.EulerAngles = new Vector3(PitchDegrees, 0, 0);
        root.Transform.Position = middle - root.Transform.Forward * FurthestZoom;

        // From close by the camera looks a little lower, so that faces show.
        var nearAngle = new SceneObject("NearAngle", root.Transform).Transform;
        nearAngle.LocalEulerAngles = new Vector3(-6, 0, 0);
        _ = new SceneObject(UIFacingCameraHandler.CameraName, root.Transform);

        root.Add(new Camera { IsMain = true, FieldOfView = 30, Near = 1 });
        root.Add(new AudioListener { Enabled = false });
        root.Add<PostProcessing>();
        root.Add(new PostProcessorConfigurationSelector { lowQualityProfile = Finish });
        root.Add(new CameraShakingHandler { shakeAmount = 0.22f, shakeDuration = 0.2f, returnToNormalDuration = 0.3f });
        root.Add(new CameraInitialState { startZoomMode = CameraInitialState.StartZoomMode.FurthestZoom });
        var rig = root.Add(new CameraRig
        {
            mapSize = mapSize,
            zoomedCamAngle = nearAngle,
            nearestZoom = NearestZoom,
            furthestZoom = FurthestZoom,
            maxZoom = FurthestZoom + 10,
            originalZoomDist = FurthestZoom,
            lookDampFactor = GlideSeconds,
            movementDampFactor = GlideSeconds,
            useCustomEndPosition = true,
            customEndPositionX = middle.X,
            customEndPositionZ = middle.Z,
        });

        BattleHud.AddGameUI(root);
        var touch = root.Add(new CustomTowerDefenseTouchInput { cameraRig = rig, flickDecayFactor = 0.7f });
        root.Add(new HerosMovementController { touchInput = touch, heroSelectionTemplate = SelectionRing() });
        return root;
    }

    /// <summary>Lies in its XY plane, and is turned onto the ground by the hero control.</summary>
    internal static SceneObject SelectionRing()
    {
        var ring = new SceneObject("Ring").Add(new SpriteRenderer { Sprite = BattleArt.Ring, Size = new Vector2(2.6f) });
        ring.Transform.LocalPosition = Vector3.Back * 0.08f;
        var turn = new Clip("turn", 4, Wrap.Loop).Roll("Ring", (0, 0), (4, 360, Ease.Linear));
        return new SceneObject("HeroSelection").Add(new Poolable { initialPoolCapacity = 1 })
            .With(ring).Having(new ClipPlayer().With(turn)).Object;
    }
}
