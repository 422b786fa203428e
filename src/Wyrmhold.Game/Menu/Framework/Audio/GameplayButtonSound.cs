namespace Corvane.Wyrmhold.UI;

/// <summary>Gives a button of a battle something to bind its sound to.</summary>
public sealed class GameplayButtonSound : Component
{
    public void PlayButtonSound(int audioID) => GameplayUISoundHandler.GetInstance().Play((AudioId.SoundFX)audioID);
}
