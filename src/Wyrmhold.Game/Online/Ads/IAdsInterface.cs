namespace Corvane.Wyrmhold.Online;

/// <summary>Hears how rewarded videos end. Every listener hears of every video, and rewards only its own placement.</summary>
public interface IAdsInterface
{
    void OnCompleted(VIDEO_TYPE videoType);

    void OnFailed(string msg);

    void OnSkiped();
}
