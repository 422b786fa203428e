namespace Corvane.Wyrmhold.UI;

/// <summary>An entry of the events screen: a dungeon, or the endless mode.</summary>
public sealed class UIEventStatus : UIMono
{
    const int StageAfterDungeonsOpen = 4;

    public Picture lockImage;
    public Picture mainImage;

    /// <summary>A dungeon's picture and name.</summary>
    public UIBanner? banner;

    /// <summary><see cref="DAILY_DUNGEON.NONE"/> on the endless entry.</summary>
    public DAILY_DUNGEON dailDungeonMode = DAILY_DUNGEON.NONE;

    /// <summary>The player has not come far enough in the story.</summary>
    public bool IsLock { get; private set; } = true;

    public bool IsDailyDungeonToday { get; private set; }

    public override void Setup()
    {
        if (dailDungeonMode == DAILY_DUNGEON.NONE)
        {
            IsLock = !Unlocks.Endless;
            SetLock(IsLock);
            return;
        }

        banner?.Setup(dailDungeonMode);
        IsLock = !Unlocks.IsOpen(StageAfterDungeonsOpen);
        IsDailyDungeonToday = Unlocks.TodaysDungeons.Contains(dailDungeonMode);
        SetLock(IsLock || !IsDailyDungeonToday);
    }

    /// <summary>An open entry moves to the head of its list.</summary>
    public void SetLock(bool locked)
    {
        lockImage.Object.SetActive(locked);
        if (locked)
            mainImage.Color = Shade.Locked;
        else
            Transform.SetAsFirstSibling();
    }
}
