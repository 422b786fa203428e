namespace Corvane.Wyrmhold.Online;

/// <summary>
/// The screen that covers the load of a battle. Its bar waits for the load to be ready and then fills, ever faster.
/// </summary>
public sealed class Loading : UIMono
{
    public const string BookClip = "loading-book";

    /// <summary>Real seconds between two steps of the bar.</summary>
    const float StepInterval = 0.1f;

    static Loading? instance;

    /// <summary>From 0 to 100.</summary>
    public Slider slider;

    public UIText loadingProgressText;
    public ClipPlayer bookAnimation;

    /// <summary>Seconds of frame time, counted at the bar's steps only, after which it reaches its target in one step.</summary>
    public float duration = 0.8f;

    float progress;
    float displayProgress;
    float lerp;

    static Loading() => World.OnReset(() => instance = null);

    /// <summary>Runs when the bar is full. Users add their handler to the ones already there.</summary>
    public Action? OnLoadingCompleted { get; set; }

    /// <summary>Null while no loading screen is up.</summary>
    public static Loading? GetInstance() => instance.OrNull();

    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    /// <summary>The pages turn backwards, like a book that is being read.</summary>
    public static void TurnPages(ClipPlayer book)
    {
        book[BookClip]!.Speed = -1;
        book.Play(BookClip);
    }

    public void ResetProgress()
    {
        progress = 0;
        slider.Value = 0;
    }

    /// <summary>Report a ready load only once: each such report fills the bar and runs the completion.</summary>
    public void SetupProgress(float p)
    {
        progress = p;
        if (p >= SceneLoad.ReadyProgress)
            StartRoutine(LoadingBar());
    }

    public void UpdateProgressBar()
    {
        if (progress < SceneLoad.ReadyProgress)
            return;
        lerp += Time.Delta / duration;
        var target = displayProgress < SceneLoad.ReadyProgress ? progress : 1;
        displayProgress = MathF.Round(Lerp(displayProgress, target, lerp) * 100) / 100;
        slider.Value = MathF.Round(displayProgress * 100);
        loadingProgressText.Value = $"{slider.Value}%";
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        Core.audio.Object.SetActive(false);
        TurnPages(bookAnimation);
    }

    // The lobby's fog would otherwise lie over the scene that is coming in.
    protected override void OnFixedStep() =>
        Core.ui.OrNull()?.fragmentController.uiSceneObj?.GetInChildren<MainSceneSetting>()?.atmosphere.Fog = false;

    IEnumerator LoadingBar()
    {
        UpdateProgressBar();
        do
        {
            yield return Wait.RealSeconds(StepInterval);
            UpdateProgressBar();
        }
        while (displayProgress < 1);
        OnLoadingCompleted?.Invoke();
    }
}
