using System.Diagnostics;

namespace Wyrmhold.Desktop;

/// <summary>The card's copies of the engine's meshes and textures, and the shaders and scratch targets of the passes.</summary>
sealed class GpuResources : IDisposable
{
    static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Of the textures that a frame did not draw, the most recently drawn are held up to this many bytes. A screen of the
    /// menus draws up to 27 MB of pictures, some 10 of them shared with the screen before, and a player goes from one to
    /// the next within seconds: with only the sweep, which lets a texture go after ten to twenty seconds unused, the
    /// pictures of every screen of the menus (60 MB) were still held when the camp came back with its targets. Over the
    /// evening's road the copies made again are a tenth more for it.
    /// </summary>
    const long IdleTextureBudget = 16 << 20;

    readonly Texture white = Texture.Paint(1, 1, static _ => Color.White);
    readonly GpuCache<Mesh, GpuMesh> meshes = new(static mesh => new GpuMesh(mesh));
    readonly GpuCache<Texture, GpuTexture> textures = new(static texture => new GpuTexture(texture));
    readonly FrameCache<Camera, ShadowMap> shadowMaps = new(static _ => new ShadowMap());
    readonly FrameCache<Camera, SceneryCache> keptScenery = new(static _ => new SceneryCache());

    readonly FrameCache<((int, int) Size, int Samples), RenderTarget> scenes =
        new(static key => RenderTarget.Scene(key.Size, key.Samples));

    readonly FrameCache<((int, int) Size, int Number), RenderTarget> scratch =
        new(static key => RenderTarget.Picture(key.Size));
    /// <summary>By context, as each has programs of its own: the values of a program's uniforms are not shared.</summary>
    readonly Dictionary<(string Name, ShaderOptions Options), Shader>?[] shaders = new Dictionary<(string, ShaderOptions), Shader>?[Gl.MostContexts];
    readonly Stopwatch sinceSweep = Stopwatch.StartNew();
    UploadBuffers? uploads;
    bool uploadedSinceSweep;

    public GpuMesh Of(Mesh mesh) => meshes[mesh].Refreshed(this);

    /// <inheritdoc cref="GpuTexture.Refreshed"/>
    public GpuTexture Of(Texture? texture, float shown = 1) => textures[texture ?? white].Refreshed(this, shown);

    /// <summary>The card's copy of a texture that was asked for at its size this frame already, at whatever size it has.</summary>
    public GpuTexture AsHeld(Texture? texture) => Of(texture, shown: 0);

    /// <summary>For a mesh or texture on its way to the card.</summary>
    public UploadBuffers Uploads
    {
        get
        {
            uploadedSinceSweep = true;
            return uploads ??= new UploadBuffers();
        }
    }

    /// <summary>How many meshes, textures and targets the card holds, and their bytes.</summary>
    public CardHoldings Held => new(
        meshes.Values.Count(), meshes.Values.Sum(mesh => mesh.Bytes),
        textures.Values.Count(), textures.Values.Sum(texture => texture.Bytes),
        RenderTarget.Held.Count, RenderTarget.Held.Bytes);

    public ShadowMap ShadowMapOf(Camera camera) => shadowMaps[camera];

    public SceneryCache KeptSceneryOf(Camera camera) => keptScenery[camera];

    public RenderTarget Scene((int, int) size, int samples) => scenes[(size, samples)];

    /// <summary>A picture to use within one pass; the number tells apart those of one size.</summary>
    public RenderTarget Scratch((int, int) size, int number = 0) => scratch[(size, number)];

    /// <summary>
    /// Whether the workers' contexts may make the programs that they lack. The driver's compiler works in a scene's first
    /// frames, after which its code goes (<see cref="CompilerCode"/>), and a program made later reads some 20 MB of it back
    /// until the next scene: in a fight's last seconds, where the process holds the most, a kind of thing that no worker had
    /// drawn yet had the three of them each make its program. From then on such a thing is drawn on the window's thread,
    /// whose context has made most programs by then.
    /// </summary>
    public bool WorkersMakePrograms { get; set; } = true;

    /// <summary>Whether a context has made the program.</summary>
    public bool Has(int context, string name, ShaderOptions options) => shaders[context]?.ContainsKey((name, options)) == true;

    /// <summary>How many programs each context has made, the window's first.</summary>
    public int[] Programs => [.. shaders.Select(static made => made?.Count ?? 0)];

    public Shader Shader(string name, ShaderOptions options = ShaderOptions.None)
    {
        var made = shaders[Gl.Context] ??= [];
        if (made.TryGetValue((name, options), out var shader))
        {
            return shader;
        }

        lock (Gl.Compiling)
        {
            return made[(name, options)] = new Shader(name, options);
        }
    }

    /// <summary>Drops the buffers of uploads now, for a full collection to take them with the rest.</summary>
    public void LetGoOfUploads() => (uploads, uploadedSinceSweep) = (null, false);

    /// <summary>
    /// Frees everything held but the shaders, for a new scene's first frame to make again only what it draws: the scene
    /// before would otherwise hold its pictures, targets and meshes through that frame, and the sweeps after it, beside the
    /// new scene's own. The menus' pictures under a battle are some 50 MB, and its kept scenery, shadow maps and meshes come
    /// in its first two frames.
    /// </summary>
    public void FreeAll()
    {
        Sweep();
        Sweep();
        FreeTargets();
    }

    /// <summary>Begins a sweep at once: what is drawn from now until the next call stays, the rest goes then.</summary>
    public void SweepNow() => Sweep();

    /// <summary>
    /// Ends a frame. The shadow maps, kept scenery, pictures and scratch that it did not draw go at once: in the menus the
    /// camp's (37 MB) would otherwise stay for some seconds under every other screen. So does what a camera films for the
    /// interface, as a chest's 1280 × 720 under the camp, since it films it anew when it draws again. The meshes go once
    /// they have gone unused for a while, and the textures too, or sooner, beyond the budget of those not drawn.
    /// </summary>
    public void FreeUnused()
    {
        shadowMaps.EndFrame();
        keptScenery.EndFrame();
        scenes.EndFrame();
        scratch.EndFrame();
        textures.EndFrame(IdleTextureBudget, static texture => texture.Bytes, static texture => texture.IsTarget);
        if (sinceSweep.Elapsed >= SweepInterval)
        {
            Sweep();
        }
    }

    public void Dispose()
    {
        FreeAll();
        foreach (var (context, made) in shaders.Index())
        {
            foreach (var shader in made?.Values.AsEnumerable() ?? [])
            {
                SharedContext.FreeIn(context, shader.Dispose);
            }
        }
    }

    void Sweep()
    {
        sinceSweep.Restart();
        uploads = uploadedSinceSweep ? uploads : null;
        uploadedSinceSweep = false;
        meshes.Sweep();
        textures.Sweep();
    }

    void FreeTargets()
    {
        shadowMaps.Clear();
        keptScenery.Clear();
        scenes.Clear();
        scratch.Clear();
    }
}
