namespace Wyrmhold.Content.Levels;

/// <summary>The layers of the colliders that every level brings.</summary>
public static class LevelLayers
{
    /// <summary>The floor that shots land on and the hero is sent to.</summary>
    public static int Ground => Layers.Named("Unhittables");

    public static int Slots => Layers.Named("PlacementLayer");

    /// <summary>The free-form area where heroes are summoned and spells cast.</summary>
    public static int OpenGround => Layers.Named("OpenGround");
}
