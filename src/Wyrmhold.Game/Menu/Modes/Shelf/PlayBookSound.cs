namespace Corvane.Wyrmhold.UI;

/// <summary>Lets a book's animation turn a page aloud.</summary>
public sealed class PlayBookSound : Component
{
    public void PlaySound() => Core.audio.Play(AudioId.SoundFX.FLIP_BOOK);
}
