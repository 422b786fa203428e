namespace TowerDefense.Health;

/// <summary>How a template stores the side of a unit or an attack.</summary>
public sealed class SerializableIAlignmentProvider : SerializableInterface<IAlignmentProvider>;
