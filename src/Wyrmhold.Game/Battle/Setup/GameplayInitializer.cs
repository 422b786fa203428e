namespace TowerDefense.Setup;

/// <summary>Builds the chosen level into the battle scene, joins it to the scene's managers and starts the opening.</summary>
public class GameplayInitializer : SceneService<GameplayInitializer>
{
    public const string HeroAgentType = "WalkingHero";

    /// <summary>Switched on once the level stands, because the managers read it as they wake.</summary>
    public SceneObject gameplayCoreComponents;

    /// <summary>The main hero as the battle began. One who has fallen comes back as another object.</summary>
    public SceneObject heroObject;

    public WaveManager waveManager;
    public LevelManager levelManager;

    /// <summary>Played whenever a home base is struck.</summary>
    public ClipPlayer? attackAnimation;

    public SceneObject towerDeselecter;

    /// <summary>The name of the level that the menus have chosen; none for a play mode without levels.</summary>
    public static string? LevelKey => BattleContext.IsScriptedTutorial ? "0-0-0" : Core.gameData.playMode switch
    {
        PLAY_MODE.CLASSIC => Core.gameData.selectMap,
        PLAY_MODE.DAILY_DUNGEON => $"DD-{Core.gameData.dailyDungeonMode.ToString().Split('_')[0]}",
        PLAY_MODE.ENDLESS => "EL-1",
        _ => null,
    };

    public IEnumerator InitializeGameplay()
    {
        // What is copied from here on has to go when the battle does.
        Scenes.Active = Object.Scene!;
        if (!BattleContext.IsScriptedTutorial)
            FirstPlayFunnel.ReportStart(Core.gameData.selectMap);

        var camera = BuildLevel();
        yield return null;
        yield return Wait.Until(static () => Loading.GetInstance() is null);
        yield return null;
        if (camera is null)
        {
            ReturnToMenus();
            yield break;
        }

        camera.Require<AudioListener>().Enabled = true;
        GameplayBGMEnabler.instance?.EnableGameplayBGM();
        GameplayOpeningHandler.instance?.StartOpening();
    }

    protected override void OnStart() => StartRoutine(InitializeGameplay());

    /// <returns>The level's camera, or none when there is no such level.</returns>
    SceneObject? BuildLevel()
    {
        if (LevelKey is not { } key || !Core.coreTemplates.levelTemplates.TryGetValue(key, out var level))
        {
            Log.Error($"[GameplayInitializer] There is no level \"{LevelKey}\" for the play mode {Core.gameData.playMode}.");
            return null;
        }

        CopyLand(level.objects);
        ConnectPaths(Template.Copy(level.pathNodes).Require<PathData>());
        var (camera, spawnPoint) = (Template.Copy(level.gameCamera), level.heroSpawnPointTransform);
        camera.Require<CameraInitialState>().initialLookAt = spawnPoint;
        camera.Require<GameUI>().towerDeselecter = towerDeselecter;
        (heroObject.Transform.Position, heroObject.Transform.Rotation) = (spawnPoint.Position, spawnPoint.Rotation);

        gameplayCoreComponents.SetActive(true);
        LoadLesson();
        heroObject.SetActive(BattleContext.Tutorial is null || Core.gameData.selectMap is not ("1-1-1" or "1-1-2" or "1-1-3"));
        PrepareOpening(camera);
        return camera;
    }

    void CopyLand(List<SceneObject> templates)
    {
        AnywhereTowerPlacementArea? openGround = null;
        NavSurface? heroSurface = null;
        foreach (var template in templates)
        {
            var copy = Template.Copy(template);
            if (template.Name is "MapBase" or "MapBaseBig")
            {
                openGround = copy.GetInChildren<AnywhereTowerPlacementArea>();
            }
            else if (template.Name == "NavMeshes")
            {
                levelManager.navMeshSurfaces = copy.GetAllInChildren<NavSurface>();
                heroSurface = levelManager.navMeshSurfaces
                    .FirstOrDefault(surface => Navigation.NameOfAgentType(surface.AgentType) == HeroAgentType) ?? heroSurface;
            }
        }

        if (heroSurface is not null)
            openGround?.navMeshSurface = heroSurface;
    }

    void ConnectPaths(PathData paths)
    {
        levelManager.startingNodes = [.. paths.startingNodes];
        levelManager.homeBases = [.. paths.homeBases];
        foreach (var homeBase in paths.homeBases.OfType<CustomPlayerHomeBase>())
        {
            if (homeBase.GetType() == typeof(CustomPlayerHomeBase))
                homeBase.attackAnimation = attackAnimation;
        }
    }

    static void LoadLesson()
    {
        var stage = Core.gameData.selectMap;
        if (BattleContext.IsLessonDue)
            GameplayTutorialController.instance?.gameplayTutorialConfiguration = GameplayTutorialConfiguration.Load(stage);
    }

    void PrepareOpening(SceneObject camera)
    {
        if (GameplayOpeningHandler.instance is not { } opening)
            return;

        opening.cameraRig = camera.Require<CameraRig>();
        opening.herosMovementController = camera.Require<HerosMovementController>();

        // A hero whom a lesson keeps hidden has not gathered his attacks yet.
        var hero = heroObject.ActiveSelf ? heroObject.Get<AttackingHero>() : null;
        if (hero?.attackAffectors.OfType<AttackWithAnimationAffector>().LastOrDefault() is { } attack)
            (opening.animationControllers, opening.triggers) = (attack.animationControllers, attack.triggers);
    }

    void ReturnToMenus()
    {
        if (Scenes.Named(SceneNames.Menu) is not { } menus)
        {
            Scenes.Load(SceneNames.Menu);
            return;
        }

        Scenes.Unload(Object.Scene!);
        Scenes.Active = menus;
        Core.SetActive(true);
    }
}
