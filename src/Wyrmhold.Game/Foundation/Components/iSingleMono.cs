namespace Corvane.Wyrmhold;

/// <summary>A service object that is made on request in the active scene, and made again after that scene has gone.</summary>
public abstract class iSingleMono<T> : iMono where T : iSingleMono<T>, new()
{
    static T? __instance;

    static iSingleMono() => World.OnReset(() => __instance = null);

    public static T GetInstance()
    {
        if (__instance.Exists())
            return __instance;
        __instance = new SceneObject($"[ST:{typeof(T).Name}]").Add<T>();
        __instance.InitObject();
        return __instance;
    }

    /// <summary>Runs once, when the instance has been made and registered.</summary>
    protected virtual void InitObject()
    {
    }
}
