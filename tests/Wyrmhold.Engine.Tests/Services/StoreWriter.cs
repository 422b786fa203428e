namespace Wyrmhold.Engine.Tests;

/// <summary>This assembly as a program: it rewrites a store, frame after frame, until it is killed.</summary>
static class StoreWriter
{
    /// <summary>Long enough for a kill to fall into the middle of a write.</summary>
    public static string TextFor(int round) => string.Concat(Enumerable.Repeat($"{round},", 20_000));

    static void Main(string[] arguments)
    {
        Device.DataFolder = arguments[0];
        for (var round = KeyValueStore.GetInt("round") + 1; ; round++)
        {
            KeyValueStore.SetText("text", TextFor(round));
            KeyValueStore.SetInt("round", round);
            World.Step(0.01);
            Console.WriteLine(round);
        }
    }
}
