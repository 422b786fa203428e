namespace Wyrmhold.Engine;

/// <summary>A scene object or one of its components: something that can be destroyed and copied.</summary>
public interface ISceneMember
{
    /// <summary>The object itself, or the one that carries the component.</summary>
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}
