/*
 * Packs a set of layers into one int, bit n standing for layer n, so combining sets takes a single
 * bitwise operation.
 */
namespace Wyrmhold.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        // A name not seen before is registered here, so building a mask can use up a layer or
        // throw.
        foreach (var name in names) bits |= 1 << Layers.Named(name);
        return new LayerMask(bits);
    }

    public static LayerMask Only(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
