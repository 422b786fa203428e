namespace Wyrmhold.Engine;

/// <summary>
/// A named node of a scene's tree that carries components. One whose tree is in no scene is a template: it can be read,
/// changed and copied, but it is never active and its components get no callbacks.
/// </summary>
public sealed partial class SceneObject : ISceneMember
{
    // Replaced rather than changed, so that a callback may add or remove components in the middle of a walk.
    Component[] components;
    Scene? rootScene;
    bool isDying;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null) : this(new Transform(), name) => Place(parent);

    /// <summary>Makes an object that is nowhere yet.</summary>
    internal SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        components = [transform];
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>An index from <see cref="Layers"/>; cameras and physics filter by it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            RefileColliders();
        }
    }

    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all its ancestors are switched on, in a scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Tells this object from every other of the run.</summary>
    public int InstanceId { get; } = World.NextInstanceId();

    /// <summary>Null for a template.</summary>
    public Scene? Scene => Transform.Root.Object.rootScene;

    public bool IsTemplate => !IsDestroyed && Scene is null;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    SceneObject ISceneMember.Object => this;

    internal bool IsDoomed { get; private set; }

    /// <summary>Makes an object whose transform is of a special kind.</summary>
    public static T Create<T>(string name, Transform? parent = null) where T : Transform, new()
    {
        var transform = new T();
        new SceneObject(transform, name).Place(parent);
        return transform;
    }

    /// <summary>Adds a component. On an active object it wakes before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already filled in: <c>Add(new Bobbing { height = 4 })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Transform) throw new ArgumentException($"{Path} has its transform; use Create for another kind.");
        component.Object = this;
        components = [.. components, component];
        ForgetPhysicsListeners();
        component.Activate();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Wakes, enables or disables the components of this object and its descendants before it returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Transform.NoteSwitched();
        RefreshActivity();
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.Child(i).Object.SetLayerOfTree(layer);
    }

    /// <summary>Lets this object's whole tree outlive its scene.</summary>
    public void KeepAcrossScenes() => Transform.Root.Object.MoveToScene(Scenes.Lasting);

    /// <summary>Destroys the object at the frame's end, or after a delay of scaled time. Asking twice is harmless.</summary>
    public void Destroy(float delaySeconds = 0)
    {
        if (delaySeconds > 0)
        {
            Graveyard.Add(this, delaySeconds);
            return;
        }

        IsDoomed = true;
        Graveyard.Add(this);
    }

    public void DestroyNow()
    {
        if (isDying) return;
        isDying = true;
        RefreshActivity();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true)) component.Die();
        Forget();
        Transform.Unlink();
        SetRootScene(null);
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        component.Die();
        components = Array.FindAll(components, other => other != component);
        ForgetPhysicsListeners();
    }

    /// <summary>Ends the tree without any callback.</summary>
    internal void Forget()
    {
        isDying = IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var component in components) component.Forget();
        for (var i = 0; i < Transform.ChildCount; i++) Transform.Child(i).Object.Forget();
    }

    /// <summary>Gives a new object its first place, which wakes it if that place is active.</summary>
    internal void Place(Transform? parent)
    {
        Settle(parent);
        RefreshActivity();
    }

    /// <summary>Gives a new object its first place and leaves the waking for later.</summary>
    internal void Settle(Transform? parent)
    {
        if (parent is not null) Transform.Link(parent);
        else if (!Template.IsBuilding) SetRootScene(Scenes.Active);
    }

    internal void SetRootScene(Scene? scene)
    {
        rootScene?.RemoveRoot(this);
        rootScene = scene;
        scene?.AddRoot(this);
    }

    internal void RefreshActivity()
    {
        // Most moves, such as an effect's from its pool to a unit and back, are between active places and change nothing.
        if (WouldBeActive(ParentIsActive) == ActiveInHierarchy) return;
        Announce(MarkActivity());
    }

    /// <summary>Sets the tree's active flags, so that every callback sees the finished state, and lists whom it concerns.</summary>
    internal List<Component> MarkActivity()
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        MarkActivity(ParentIsActive, changed);
        return changed;
    }

    internal static void Announce(List<Component> changed)
    {
        foreach (var component in changed)
        {
            if (component.Object.ActiveInHierarchy) component.Activate();
            else component.Deactivate();
        }
        changed.Clear();
        SpareLists.Push(changed);
    }

    static Stack<List<Component>> SpareLists { get; } = [];

    bool ParentIsActive => Transform.Parent?.Object.ActiveInHierarchy ?? rootScene is not null;

    bool WouldBeActive(bool parentIsActive) => parentIsActive && ActiveSelf && !isDying;

    void MarkActivity(bool parentIsActive, List<Component> changed)
    {
        var active = WouldBeActive(parentIsActive);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        // As a span: through the list's general path, an array is asked for its count and copied by interface calls.
        changed.AddRange((ReadOnlySpan<Component>)components);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.Child(i).Object.MarkActivity(active, changed);
    }

    void MoveToScene(Scene scene)
    {
        if (rootScene is not null) SetRootScene(scene);
    }
}
