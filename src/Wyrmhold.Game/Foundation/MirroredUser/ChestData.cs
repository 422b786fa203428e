/*
 * Holds a chest as server replies describe it and works out its unlock state against the clock.
 * The constructor takes the id as the fixed key and hands the reply to UpdateData, which also
 * serves later replies. State, progress and gem price are computed on each read from the stored
 * start flag, end time and duration, so no timer has to tick here.
 */
using Corvane.Wyrmhold.UIData;

namespace Corvane.Wyrmhold.GameData;

/// <summary>A chest in one of the mirrored user's slots, with its unlock timer.</summary>
public sealed class ChestData : SBaseData, IComparable<ChestData>
{
    const double MinutesPerGem = 10;

    public ChestData(JsonObject reply) : base(reply["id"].AsString()) => UpdateData(reply);

    public string chestID => key;

    public int boxID { get; set; }

    public int slotID { get; set; }

    /// <summary>The timer has been started.</summary>
    public bool isUnlocked { get; set; }

    public TimeSpan duration { get; set; }

    public DateTime unlockEndTime { get; set; }

    public bool isUnlocking => isUnlocked && Clock.Now <= unlockEndTime;

    public bool isUnlockFinished => isUnlocked && Clock.Now > unlockEndTime;

    /// <summary>
    /// With a duration of 60 minutes and 45 left this is 1 - 45/60 = 0.25. It is 0 both before the
    /// start and after the end.
    /// </summary>
    public float progress => isUnlocking ? 1 - (float)TimeLeft.TotalSeconds / (float)duration.TotalSeconds : 0;

    /// <summary>Text key of the chest kind's name.</summary>
    public int nameID => boxID switch
    {
        800100 => 10693,
        800200 => 10694,
        800300 => 10695,
        800400 => 10696,
        _ => 0,
    };

    TimeSpan TimeLeft => unlockEndTime - Clock.Now;

    /// <summary>A reply about another chest changes nothing.</summary>
    public void UpdateData(JsonObject reply)
    {
        if (reply["id"].AsString() != key)
            return;
        // Fields that the reply omits keep their earlier values.
        if (reply.TryGetValue("boxid", out var box))
            boxID = box.AsInt();
        if (reply.TryGetValue("slot", out var slot))
            slotID = slot.AsInt();
        if (reply.TryGetValue("timing", out var timing))
            duration = TimeSpan.FromMilliseconds(timing.AsDouble());

        // Unlike the fields above, an absent maturity is meaningful: it marks the timer as not
        // started. A present one counts milliseconds from now, not from a fixed date.
        var maturity = reply.GetValueOrDefault("maturity");
        isUnlocked = maturity is not null;
        if (isUnlocked)
            unlockEndTime = Clock.Now.AddMilliseconds(maturity.AsDouble());
    }

    public CostData GetInstantUnlockCost() => new(CurrencyType.GEM, GetCost(isUnlocking ? TimeLeft : duration));

    /// <summary>
    /// Each begun ten minutes costs a gem: 25 minutes give 2.5, rounded up to 3.
    /// </summary>
    public int GetCost(TimeSpan duration) => (int)Math.Ceiling(duration.TotalMinutes / MinutesPerGem);

    /// <summary>
    /// Orders by slot when chests are sorted directly; the collection's FindAll sorts by key
    /// instead, so its results come in id order.
    /// </summary>
    public int CompareTo(ChestData? other) => other is null ? 1 : slotID.CompareTo(other.slotID);

    /// <summary>Chests by id.</summary>
    public new sealed class Collection : SBaseCollection<ChestData>;
}
