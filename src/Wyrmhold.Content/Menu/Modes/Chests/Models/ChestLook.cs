namespace Wyrmhold.Content.Models;

/// <summary>The three pieces of a chest, each where it is while the chest stands closed on the origin and faces +z.</summary>
/// <param name="Clasp">What flies off when it is unlocked.</param>
sealed record ChestLook(Shape Body, Shape Lid, Shape Clasp)
{
    public Shape Closed => Body + Lid + Clasp;
}
