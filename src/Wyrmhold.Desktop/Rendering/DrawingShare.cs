namespace Wyrmhold.Desktop;

/// <summary>What one thread draws of a pass's moving solid things, and the program that its context has in use.</summary>
sealed class DrawingShare : IDisposable
{
    /// <summary>The meshes by their number in the pass, with the card's copies of what they use.</summary>
    public readonly List<(int Index, GpuMesh Mesh, uint? Texture)> Items = [];

    /// <summary>The programs that have the light of this pass, in this context.</summary>
    public readonly HashSet<Shader> Lit = [];

    /// <summary>Set once the share's batch has gone to the rasterisers, which take the workers' batches in their order.</summary>
    public readonly ManualResetEventSlim Flushed = new();

    public (Shader Shader, ShaderOptions Options)? Current;

    /// <summary>
    /// The ways in which this context has drawn, kept so that it holds <see cref="Gl.Compiling"/> when it first draws in
    /// another: the driver compiles its code for each program, texture and state that it meets.
    /// </summary>
    public readonly HashSet<(ShaderOptions Options, uint? Texture, bool Culls, bool Mirrored, bool OnTop, bool HasBody)> Drawn = [];

    /// <summary>What the share is expected to cost, in indices drawn; see the picking of shares.</summary>
    public int Cost;

    public void Dispose() => Flushed.Dispose();
}
