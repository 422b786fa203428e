namespace Corvane.Wyrmhold.UI;

/// <summary>The way into the endless mode, with the player's orbs and the minutes to the next one.</summary>
public sealed class EndlessButton : iMono
{
    public const string IdleClip = "btn-endless";

    public UIText remainderText;
    public List<Picture> orbImages = [];
    public SceneObject lockObj;
    public bool isLock;

    readonly LockTint tint = new();

    /// <summary>It has been set up, and hears the orb countdown.</summary>
    bool isAdd;

    static PlayerData Player => Core.userPrefs.playerData;

    public void Setup()
    {
        if (!isAdd)
            Core.events.OnCountOrb.AddListener(OnOrbCount);

        isAdd = true;
        SetUIDefaultColor();
        OnOrbCount(Player.orbRemainderTime);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (index, orb) in orbImages.Index())
            orb.Color = index < Player.orbCount ? Color.White : Color.FromBytes(128, 128, 128);
    }

    public void SetUIDefaultColor() => tint.Restore();

    /// <summary>Does nothing before <see cref="Setup"/>.</summary>
    public void SetLockColor(bool isUnlock)
    {
        if (!isAdd)
            return;

        isLock = !isUnlock;
        lockObj.SetActive(isLock);
        if (isLock)
            tint.Darken(this, except: lockObj);
        else
            tint.Restore();
    }

    public void PlayIdleAnimation()
    {
        if (!isLock)
            Get<ClipPlayer>()?.Play(IdleClip);
    }

    public void OnOrbCount(float time)
    {
        // At zero the next hour has begun already.
        var minutes = (int)(time > 0 ? time : Player.orbRemainderTime) / 60;
        remainderText.Enabled = !Player.IsFullOrb();
        remainderText.text = Translate.T("time.mins", $"{Math.Max(1, minutes):00}");
        if (time <= 0)
            Refresh();
    }

    protected override void OnDestroy() => Core.events.OnCountOrb.RemoveListener(OnOrbCount);
}
