namespace Wyrmhold.Engine;

/// <summary>A value at a time in seconds, and how it is approached. Written as <c>(0.2f, value, Ease.Out)</c>.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
