namespace Wyrmhold.Engine.Tests;

/// <summary>Gives each test a new world, and fails it if an error is logged that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameSeconds = 1.0 / Time.DefaultFrameRate;

    readonly List<string> errors = [];

    protected EngineTest()
    {
        World.Reset();
        Log.Sink = (kind, message) =>
        {
            if (kind >= LogKind.Error) errors.Add(message);
        };
    }

    public virtual void Dispose()
    {
        World.Reset();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(FrameSeconds);
    }

    protected static void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>The errors logged so far, which the test expected.</summary>
    protected string[] TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }
}
