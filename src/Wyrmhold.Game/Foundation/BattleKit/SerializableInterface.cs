namespace TowerDefense.Utilities;

/// <summary>A template's reference to a component or an asset that is used through an interface.</summary>
public abstract class SerializableInterface
{
    public object? sceneObjectReference;
}

/// <inheritdoc/>
public class SerializableInterface<T> : SerializableInterface where T : class
{
    T? m_InterfaceReference;

    /// <summary>Null while the reference is unset, or destroyed before it was first resolved.</summary>
    public T? GetInterface()
    {
        if (m_InterfaceReference is null && (sceneObjectReference is not Component component || component.Exists()))
            m_InterfaceReference = (T?)(ISerializableInterface?)sceneObjectReference;
        return m_InterfaceReference;
    }
}
