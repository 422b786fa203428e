/*
 * Photographs the closed form of each design in ChestDesigns.All and names the picture after its
 * id; modelling and drawing wait inside the BakedFile until its function is called.
 */
namespace Wyrmhold.Content.Models;

/// <summary>Bakes the picture of each chest.</summary>
public sealed class ChestPictures : IBakeSource
{
    /// <summary>
    /// Shared by the whole set, so the chests are seen from one angle and at one size.
    /// </summary>
    static readonly Photo Camera = new(272, 240) { Yaw = -24, Pitch = 16, Fill = 0.94f, Ink = 0.016f };

    public IEnumerable<string> Inputs =>
    [
        "src/Wyrmhold.Content/Menu/Modes/Chests/Models",
        "src/Wyrmhold.Content/Models/Pieces/Dyes.cs",
        "src/Wyrmhold.Content/Kit/Meshes",
        "src/Wyrmhold.Content/Kit/Portraits",
    ];

    public IEnumerable<BakedFile> Files() => ChestDesigns.All.Select(design =>
        new BakedFile(() => Camera.Of(design.Value().Closed).ToPng(), BakeTarget.Picture("chest", $"Chest/{design.Key}")));
}
