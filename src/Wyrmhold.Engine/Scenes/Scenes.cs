namespace Wyrmhold.Engine;

/// <summary>The scenes that can be loaded, those that are, and searches over them.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    static readonly List<Scene> Open = [new Scene("")];
    static readonly Queue<SceneLoad> Loads = [];
    static readonly Queue<SceneUnload> Unloads = [];

    /// <summary>New root objects join this scene. Before the first load it is an empty one without a name.</summary>
    public static Scene Active { get; set; } = Open[0];

    public static IReadOnlyList<Scene> All => Open;

    /// <summary>The names of all the scenes that can be loaded.</summary>
    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>The root objects of all loaded scenes and those that outlive scenes.</summary>
    public static IEnumerable<SceneObject> Roots => Open.Append(Lasting).SelectMany(scene => scene.Roots);

    internal static Scene Lasting { get; private set; } = new("(lasting)");

    /// <summary>Raised after the new objects have woken and before they start.</summary>
    public static event Action<Scene, LoadMode>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>
    /// Called before a load builds its scene, which is where it allocates the most: the window lets go of what the card
    /// holds then. It is the host's, not the run's, so a reset keeps it.
    /// </summary>
    public static Action? BeforeBuilding { get; set; }

    /// <summary>
    /// Called by <see cref="TornDown"/> when a large part of a scene that lived for a while, such as a menu screen, is
    /// destroyed, now or at the end of this frame: most of what it made is garbage then, and old enough to lie where only a
    /// full collection finds it. The window collects before its next frame. It is the host's, not the run's, so a reset
    /// keeps it.
    /// </summary>
    public static Action? AfterTearingDown { get; set; }

    /// <summary>Says that a large part of a scene is destroyed, or goes at the end of this frame.</summary>
    public static void TornDown() => AfterTearingDown?.Invoke();

    /// <summary>Makes a scene loadable. The builder runs for each load and returns the roots, in waking order.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    /// <summary>Builds a scene's objects as templates, without loading it.</summary>
    public static SceneObject[] Build(string name) => Template.Dormant(() => Builders[name]().ToArray());

    /// <summary>The most recently loaded scene of that name.</summary>
    public static Scene? Named(string name) => Open.FindLast(scene => scene.Name == name);

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single)
    {
        if (!Builders.ContainsKey(name)) throw new ArgumentException($"There is no scene \"{name}\".");
        var load = new SceneLoad(name, mode);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Null when no scene of that name is loaded.</summary>
    public static SceneUnload? Unload(string name) => Named(name) is { } scene ? Unload(scene) : null;

    public static SceneUnload Unload(Scene scene)
    {
        var unload = new SceneUnload(scene);
        Unloads.Enqueue(unload);
        return unload;
    }

    /// <summary>The first component of that kind on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.ActiveSelf).Select(root => root.GetInChildren<T>()).FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            if (includeInactive || root.ActiveSelf) root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => FindAll<Transform>().Find(transform => transform.Name == name)?.Object;

    internal static void CarryOutRequests()
    {
        while (Unloads.TryDequeue(out var unload))
        {
            Close(unload.Scene);
            unload.Finish();
        }

        // Only those asked for so far: a scene that asks for another while waking gets a frame of its own first.
        for (var count = Loads.Count; count > 0 && Loads.Peek().AllowActivation; count--)
        {
            var load = Loads.Dequeue();
            Log.Guard(() => CarryOut(load));
            load.Finish();
        }
    }

    internal static void Reset()
    {
        foreach (var root in Roots) root.Forget();
        Builders.Clear();
        Loads.Clear();
        Unloads.Clear();
        Open.Clear();
        Open.Add(Active = new Scene(""));
        Lasting = new Scene(Lasting.Name);
        Loaded = null;
        Unloaded = null;
    }

    static void CarryOut(SceneLoad load)
    {
        BeforeBuilding?.Invoke();
        var roots = Build(load.SceneName);
        if (load.Mode == LoadMode.Single)
            foreach (var old in Open.ToArray()) Close(old);

        var scene = new Scene(load.SceneName);
        Open.Add(scene);
        if (!Open.Contains(Active)) Active = scene;
        foreach (var root in roots) root.SetRootScene(scene);
        foreach (var changed in Array.ConvertAll(roots, root => root.MarkActivity())) SceneObject.Announce(changed);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded)) Log.Guard(() => listener(scene, load.Mode));
    }

    static void Close(Scene scene)
    {
        if (!Open.Contains(scene)) return;
        scene.DestroyAll();
        Scheduler.DropStoppedBeforeDraw();
        Open.Remove(scene);
        if (Active == scene) Active = Open.Count > 0 ? Open[0] : Lasting;
        foreach (var listener in Delegate.EnumerateInvocationList(Unloaded)) Log.Guard(() => listener(scene));
    }
}
