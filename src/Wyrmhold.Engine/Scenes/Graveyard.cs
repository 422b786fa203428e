namespace Wyrmhold.Engine;

/// <summary>Holds what was asked to be destroyed until the frame's end, so that callers can go on using it.</summary>
static class Graveyard
{
    static readonly Queue<ISceneMember> Doomed = [];
    static readonly PriorityQueue<SceneObject, double> Delayed = new();

    static Graveyard() => World.OnReset(() =>
    {
        Doomed.Clear();
        Delayed.Clear();
    });

    public static void Add(ISceneMember member) => Doomed.Enqueue(member);

    public static void Add(SceneObject doomed, float delaySeconds) => Delayed.Enqueue(doomed, Time.ExactNow + delaySeconds);

    public static void Bury()
    {
        while (Delayed.TryPeek(out _, out var due) && due <= Time.ExactNow) Doomed.Enqueue(Delayed.Dequeue());
        while (Doomed.TryDequeue(out var member))
        {
            if (member is Component component) component.Object.Remove(component);
            else member.Object.DestroyNow();
        }
    }
}
