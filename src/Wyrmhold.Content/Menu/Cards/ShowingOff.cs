namespace Wyrmhold.Content;

/// <summary>Has a model on display strike as it appears, and again every few seconds.</summary>
public sealed class ShowingOff : Component
{
    const float FirstSeconds = 0.4f, EverySeconds = 5;

    public Clip idle, attack;

    protected override void OnEnable() => After(FirstSeconds, Strike);

    void Strike()
    {
        var player = this.Need<ClipPlayer>();
        player.CrossFade(attack.Name);
        After(attack.Length, () => player.CrossFade(idle.Name));
        After(EverySeconds, Strike);
    }
}
