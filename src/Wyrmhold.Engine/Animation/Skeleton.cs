namespace Wyrmhold.Engine;

/// <summary>Lists the joints that a model's clips move, for code that has to save or restore their pose.</summary>
public sealed class Skeleton : Component
{
    /// <summary>Parents come before their children.</summary>
    public List<Transform> Bones = [];
}
