namespace Wyrmhold.Engine;

/// <summary>Everything that one frame shows. A host fills it with <see cref="Build"/> whenever it wants a picture.</summary>
public sealed class DrawList
{
    readonly List<CameraPass> passes = [];
    readonly Stack<CameraPass> spare = [];

    /// <summary>One for each camera that is seen, in rising order of depth.</summary>
    public IReadOnlyList<CameraPass> Passes => passes;

    public DrawList2D Interface { get; } = new();

    public void Build()
    {
        ClipDriver.PoseForDrawing();
        Scheduler.RunBeforeDrawing();
        passes.ForEach(spare.Push);
        passes.Clear();
        foreach (var camera in Camera.All)
        {
            if (ScreenCover.Hides(camera))
                continue;

            var pass = spare.TryPop(out var used) ? used : new CameraPass();
            pass.Fill(camera);
            passes.Insert(passes.FindLastIndex(other => other.Camera.Depth <= camera.Depth) + 1, pass);
        }

        Interface.Clear();
        Canvas.DrawAll(Interface);
    }
}
