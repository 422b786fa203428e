namespace Wyrmhold.Engine;

/// <summary>Puts a stand-in advertisement on the screen.</summary>
public interface IVideoPlayer
{
    /// <summary>Calls <paramref name="closed"/> once, in a later frame: true when the video was watched to its end.</summary>
    void Play(Action<bool> closed);
}
