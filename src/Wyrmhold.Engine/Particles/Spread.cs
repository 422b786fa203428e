namespace Wyrmhold.Engine;

/// <summary>A range from which each particle draws its own value. Write one number, or two in brackets.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float t) => float.Lerp(Min, Max, t);
}
