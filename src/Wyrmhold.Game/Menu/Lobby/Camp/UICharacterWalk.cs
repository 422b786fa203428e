namespace Corvane.Wyrmhold.UI;

/// <summary>Walks one of the player's cards round a route of the camp, with a pause at the end of each path.</summary>
public sealed class UICharacterWalk : Component
{
    /// <summary>Times that a clip plays during a pause.</summary>
    const int LOOP_TIME = 2;

    /// <summary>The route that leaves the ground, and so takes its height from its nodes.</summary>
    const int RaisedRoute = 2;

    /// <summary>For a card without a hero's speed.</summary>
    const float PlainRouteSeconds = 20;

    /// <summary>Sinks the feet into the grass.</summary>
    const float FootDepth = 0.073f;

    public RouteSetting routeSetting;
    public int currentRouteIndex;
    public CampTerrain terrain;
    public float rotation_speed = 3;

    /// <summary>Tries out a curve: the walker follows the four <see cref="transforms"/> in place of its route's paths.</summary>
    public bool debug;

    public Transform[] transforms = [];

    SceneObject? characterobj;
    Animator? animator;
    CubicBezier points;
    int currentPathIndex;

    /// <summary>Progress on the current path, from 0 to 1.</summary>
    float t;

    public enum CHAR_STATE { IDLE, ATTACK, WALK }

    public CHAR_STATE state { get; private set; } = CHAR_STATE.WALK;

    /// <summary>The card that walks; empty for none.</summary>
    public string currentCharId { get; private set; } = "";

    /// <summary>Seconds for the whole route, pauses aside.</summary>
    public float duration
    {
        get
        {
            var seconds = currentRouteIndex switch { 0 => 25.95f, 1 => 17.18f, _ => 21.07f };
            if (HeroSetting.Current.Heroes.TryGetValue(currentCharId, out var hero))
                return seconds / hero.basicAttr.speed;
            return currentCharId is MenuModels.MainHero or "c017" ? seconds : PlainRouteSeconds;
        }
    }

    int PathCount => routeSetting.GetPathCountWithRoutes(currentRouteIndex);

    float maxDistance => field == 0 ? field = Enumerable.Range(0, PathCount).Sum(path => WeightOf(PathAt(path))) : field;

    /// <summary>Changes the card that walks.</summary>
    public void Show(string id)
    {
        currentCharId = id;
        CreateChar();
    }

    protected override void OnEnable()
    {
        if (!characterobj.Exists())
            CreateChar();

        // Being switched off has ended any pause.
        UpdateStateAction(CHAR_STATE.WALK);
        UpdatePoint(Rng.Range(0, PathCount));
        Transform.LocalRotation = Quaternion.Look(points.TangentAt(t));
    }

    protected override void OnDisable() => RemoveChar();

    protected override void OnFrame()
    {
        if (characterobj is null || currentCharId.Contains(MenuModels.MainHero) || state != CHAR_STATE.WALK)
            return;

        if (t >= 1)
        {
            t = 0;
            UpdatePoint((currentPathIndex + 1) % PathCount);
            StartRoutine(Pause());
            return;
        }

        t += Time.Delta / (WeightOf(points) / maxDistance * duration);
        var point = points.PointAt(t);
        Transform.LocalPosition = currentRouteIndex == RaisedRoute ? point : point.WithY(terrain.SampleHeight(point));
        var turn = MathF.Min(1, Time.Delta * rotation_speed);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.Look(points.TangentAt(t)), turn);
    }

    /// <summary>A path's share of the route's time goes by this, not by its length.</summary>
    static float WeightOf(CubicBezier path) => (path.P0 + path.P1 + path.P2 + path.P3).Length();

    CubicBezier PathAt(int index) => new(routeSetting.GetNodesWithRoutes(currentRouteIndex, index));

    void UpdatePoint(int pathIndex)
    {
        currentPathIndex = pathIndex;
        points = debug ? new(Array.ConvertAll(transforms, node => node.LocalPosition)) : PathAt(pathIndex);
    }

    void CreateChar()
    {
        RemoveChar();
        if (currentCharId.Length == 0)
            return;

        (characterobj, animator) = MenuModels.Create(currentCharId, Transform);
        characterobj.Add<CharacterAnimationEvent>();
        characterobj.SetLayerOfTree(Layers.Named("Default"));
        characterobj.Transform.LocalScale = new Vector3(MenuModels.CampScale);
        characterobj.Transform.LocalPosition = characterobj.Transform.LocalPosition.WithY(-FootDepth);
        UpdateStateAction(state);
    }

    void RemoveChar()
    {
        characterobj?.Destroy();
        (characterobj, animator) = (null, null);
    }

    IEnumerator Pause()
    {
        if (Rng.Range(0, 2) == 1)
        {
            UpdateStateAction(CHAR_STATE.ATTACK);
            yield return Wait.Seconds(LOOP_TIME * MenuModels.FindAnimationLength(animator, "attack"));
        }

        UpdateStateAction(CHAR_STATE.IDLE);
        yield return Wait.Seconds(LOOP_TIME * MenuModels.FindAnimationLength(animator, "idle"));
        UpdateStateAction(CHAR_STATE.WALK);
    }

    void UpdateStateAction(CHAR_STATE next)
    {
        state = next;
        animator?.SetFloat(MenuModels.Speed, next switch
        {
            CHAR_STATE.IDLE => MenuModels.Idling,
            CHAR_STATE.ATTACK => MenuModels.Attacking,
            _ => MenuModels.Walking,
        });
    }
}
