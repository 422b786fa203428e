/*
 * Plays a timed overlay in answer to a video request and reports whether it ran to the end.
 * Register makes this the phone's video player; Play puts up a Countdown, whose frames fill the
 * bar until Close passes the result to the caller's callback.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>
/// Takes the place of a rewarded video: a short interlude that pays when it has run out, and can be closed before.
/// </summary>
sealed class StandInVideo : IContentModule, IVideoPlayer
{
    /// <summary>Real seconds, because a battle is paused under it.</summary>
    const float Seconds = 4;

    public void Register() => Phone.VideoPlayer = this;

    public void Play(Action<bool> closed)
    {
        var overlay = Template.Build(Overlay);
        // The copy is the one that stays, so the scene-keeping and the callback are set on it and
        // not on the built overlay, which is destroyed at once.
        var shown = Template.Copy(overlay);
        overlay.Object.DestroyNow();
        shown.Object.KeepAcrossScenes();
        shown.Closed = closed;
    }

    static Countdown Overlay() => Node<Countdown>("Video", video =>
    [
        Wallpaper(),
        Rays(Palette.Gold.WithAlpha(0.3f), 820).At(0, 70).Having(new AnimationComponentController { ignoreTimeScale = true }),
        StarIcon(168).At(0, 70),
        Phrase("menu.video.title", 40, Lettering.Gold).At(Align.Top, 0, 56),
        Phrase("menu.video.wait", 24).At(Align.Bottom, 0, 136),
        Bar(Tone.Gold, Seconds).Sized(560, 34).At(Align.Bottom, 0, 84).As(out video.bar),
        RoundButton("Close video", Tone.Danger, Skin.Cross).At(Align.TopRight, 24, 24)
            .Set(close => close.Clicked.Bind(video, static video => video.Close(watched: false))),
    ]).Fill().Having(new Canvas { SortOrder = CanvasOrder.Video });

    sealed class Countdown : Component
    {
        /// <summary>
        /// Serves as the clock too: its value is the number of seconds shown so far.
        /// </summary>
        public Slider bar;

        public Action<bool>? Closed { get; set; }

        public void Close(bool watched)
        {
            // Switched off first, so the overlay is already hidden when the callback runs.
            Object.SetActive(false);
            Object.Destroy();
            Closed?.Invoke(watched);
        }

        protected override void OnFrame()
        {
            bar.Value += Time.UnscaledDelta;
            if (bar.Value >= Seconds)
                Close(watched: true);
        }
    }
}
