namespace Wyrmhold.Desktop;

/// <summary>
/// The turns that the contexts take at the driver while they draw at once. Before a draw that follows a change of
/// program, texture or framebuffer, the software driver asks every context whether it still reads or writes each texture
/// bound, and looks through that context's batches to find out, without holding them still. Its own thread adds to those
/// batches in every draw and recycles them in the first draw after a flush, and a batch recycled under the reader made
/// the driver crash in about one run of the drawing bench in nine. So while the workers draw, such a draw goes alone,
/// and everything else that reaches the driver goes beside the others, which only ever change their own batches. In a
/// fight with two workers some nine draws a frame go alone, the first of each share among them, and some four hundred
/// beside. The <see cref="Presenter"/>'s swap asks every context in the same way whether it still draws into the window,
/// so while a frame is being shown the swap goes alone, and this thread's draws, clears and flushes beside it.
/// </summary>
static partial class Gl
{
    /// <summary>
    /// A turn lasts about one draw, yet a waiting thread had better sleep: with the rasterisers wanting the processors,
    /// turns that spun drew the fight slower on three of them (89 against 84 ms a frame).
    /// </summary>
    static readonly ReaderWriterLockSlim Turns = new(LockRecursionPolicy.NoRecursion);

    /// <summary>Whether this thread has bound a program, texture or framebuffer since it last drew.</summary>
    [ThreadStatic]
    static bool rebound;

    /// <summary>
    /// Whether the workers draw beside the window's thread now. Set by the window's thread alone, before it hands them
    /// their work and after it has waited for them.
    /// </summary>
    public static bool TakesTurns { get; set; }

    /// <summary>
    /// Whether the <see cref="Presenter"/> may be showing a frame now. Set by the window's thread alone, before it hands
    /// over a frame and after it has waited for it to be shown.
    /// </summary>
    public static bool Presenting { get; set; }

    /// <summary>Has the next draw on this thread count as one after a change, which the driver validates anew.</summary>
    public static void Rebound() => rebound = true;

    /// <summary>The turn for a draw: alone after a change, beside the others else; none while no other context draws.</summary>
    public static Turn TurnToDraw()
    {
        var alone = rebound;
        rebound = false;
        return TakeTurn(alone);
    }

    /// <summary>A turn for what reaches the driver but is no draw, such as a flush or freeing things.</summary>
    public static Turn TakeTurn(bool alone)
    {
        if (!TakesTurns && !Presenting)
        {
            return default;
        }

        if (alone)
        {
            Turns.EnterWriteLock();
        }
        else
        {
            Turns.EnterReadLock();
        }

        return new Turn(taken: true, alone);
    }

    /// <summary>A place in the turns, given back when disposed.</summary>
    public readonly ref struct Turn(bool taken, bool alone)
    {
        public void Dispose()
        {
            if (!taken)
            {
                return;
            }

            if (alone)
            {
                Turns.ExitWriteLock();
            }
            else
            {
                Turns.ExitReadLock();
            }
        }
    }
}
