using System.Threading;

namespace Corvane.Wyrmhold;

/// <summary>
/// The base of the application's controllers: the one instance is found in the loaded scenes, or made on request and
/// then kept across scenes. Battle managers use the simpler <see cref="TowerDefense.Utilities.Singleton{T}"/>.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock _LockerObj = new();
    static T? _instance;
    static bool _isApplicationQuitting;
    static InstanceReadyDelegate? _OnInstanceReady;

    static Singleton() => World.OnReset(() =>
    {
        (_instance, _isApplicationQuitting) = (null, false);
        (_OnInstanceReady, OnInstancePreRemoved, OnInstanceRemoved) = (null, null, null);
    });

    public delegate void InstanceReadyDelegate(T instance);

    public delegate void InstancePreRemovedDelegate(T instance);

    public delegate void InstanceRemovedDelegate();

    /// <summary>A listener that is added while an instance exists is called at once.</summary>
    public static event InstanceReadyDelegate OnInstanceReady
    {
        add
        {
            lock (_LockerObj)
            {
                _OnInstanceReady += value;
                if (_instance.Exists())
                    value(_instance);
            }
        }
        remove
        {
            lock (_LockerObj)
                _OnInstanceReady -= value;
        }
    }

    public static event InstancePreRemovedDelegate? OnInstancePreRemoved;

    public static event InstanceRemovedDelegate? OnInstanceRemoved;

    /// <summary>Whether a duplicate ousts the registered instance instead of giving way.</summary>
    protected virtual bool useNewInstanceWhenDuplicated => false;

    /// <summary>Whether the one that gives way takes its whole object with it.</summary>
    protected virtual bool destroyWholeObjectWhenDuplicated => true;

    /// <summary>Never searches or creates.</summary>
    public static bool HasInstance() => !_isApplicationQuitting && _instance.Exists();

    /// <summary>Null once the application is quitting: clean-up code asks <see cref="HasInstance"/> first.</summary>
    /// <param name="autoCreate">Whether a new instance belongs to the active scene instead of outliving it.</param>
    public static T GetInstance(bool autoCreate = false)
    {
        lock (_LockerObj)
        {
            if (_isApplicationQuitting)
                return null!;
            if (_instance.Exists())
                return _instance;

            _instance = Scenes.Find<T>();
            if (!_instance.Exists() && autoCreate)
                _instance = new SceneObject($"(singleton) {typeof(T).FullName}").Add<T>();
            if (_instance.Exists())
            {
                _OnInstanceReady?.Invoke(_instance);
                return _instance;
            }

            _instance = new SceneObject(typeof(T).Name).Add<T>();
            _instance.Object.KeepAcrossScenes();
            return _instance;
        }
    }

    protected override void OnWake()
    {
        if (!HasInstance())
        {
            _instance = (T)this;
            _OnInstanceReady?.Invoke(_instance);
            return;
        }
        if (_instance == this)
            return;

        var loser = useNewInstanceWhenDuplicated ? _instance! : this;
        if (destroyWholeObjectWhenDuplicated)
            loser.Object.Destroy();
        else
            loser.DestroyComponent();
    }

    protected override void OnDestroy()
    {
        if (_instance != this)
            return;
        OnInstancePreRemoved?.Invoke(_instance);
        _instance = null;
        OnInstanceRemoved?.Invoke();
    }

    protected override void OnQuit() => _isApplicationQuitting = true;
}
