namespace TowerDefense.Utilities;

/// <summary>Marks an interface that a template can refer to through a <see cref="SerializableInterface{T}"/>.</summary>
public interface ISerializableInterface;
