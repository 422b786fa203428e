namespace Corvane.Wyrmhold;

/// <summary>
/// Where the game's services are found. There is no start-up order: each comes into being when it is first asked for.
/// </summary>
public static class Core
{
    static Slots slots = new();

    static Core() => World.OnReset(() => slots = new());

    public static UserPrefs userPrefs => slots.userPrefs ??= new UserPrefs();

    public static GameEvents events => slots.events ??= new GameEvents();

    public static ToGame gameData => slots.gameData ??= new ToGame();

    public static GameCache cache => slots.cache ??= new GameCache();

    public static GameDB db => slots.db ??= new GameDB();

    public static GameAccount account => slots.account ??= new GameAccount();

    public static GameCoreAssets assets => slots.assets ??= Resources.Load<GameCoreAssets>("Settings/CoreAsset")!;

    public static GameCoreTemplates coreTemplates =>
        slots.coreTemplates ??= Resources.Load<GameCoreTemplates>("Settings/CoreTemplates")!;

    public static CoreSettings coreSetting => slots.coreSetting ??= Resources.Load<CoreSettings>("Settings/CoreSettings")!;

    public static GameConfig config => slots.config ??= Resources.Load<GameConfig>("GameConfig")!;

    public static SDKSetting SDKSetting => slots.sdkSetting ??= Resources.Load<SDKSetting>("SDKSetting")!;

    public static ABLoader abLoader => ABLoader.GetInstance();

    /// <summary>
    /// The menu system puts itself here when it wakes. Test it with <c>Exists()</c> where no menu may be loaded.
    /// </summary>
    public static UISystem ui
    {
        get => slots.ui!;
        set => slots.ui = value;
    }

    /// <summary>The menu's sound. It dies with its scene and is made anew on the next request.</summary>
    public static AudioSystem audio
    {
        get
        {
            if (slots.audio.Exists())
                return slots.audio;
            slots.audio = Template.Copy(coreTemplates.audioSystemTemplate);
            slots.audio.Setup();
            return slots.audio;
        }
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.Now;

    /// <summary>Shows or hides the menu with its sound, and remembers the screen to come back to if one is given.</summary>
    public static void SetActive(bool active, BaseFragment? fragement = null)
    {
        if (fragement.Exists())
            slots.beforeFragment = fragement;
        ui.Object.SetActive(active);
        audio.Object.SetActive(active);
    }

    public static BaseFragment? GetBeforeFragment() => slots.beforeFragment;

    sealed class Slots
    {
        public GameCoreAssets? assets;
        public GameCoreTemplates? coreTemplates;
        public CoreSettings? coreSetting;
        public UISystem? ui;
        public UserPrefs? userPrefs;
        public AudioSystem? audio;
        public ToGame? gameData;
        public GameCache? cache;
        public GameConfig? config;
        public SDKSetting? sdkSetting;
        public GameDB? db;
        public GameEvents? events;
        public GameAccount? account;
        public BaseFragment? beforeFragment;
    }
}
