// SHELL

namespace TowerDefense.UI;

public class SoundLoader : Component
{
    public List<string> audioClipNames = [];
    public string defaultAudioClipName = "";

    public void AudioSourceSetClip(string name) { }

    public void AudioSourcePlay() { }
}
