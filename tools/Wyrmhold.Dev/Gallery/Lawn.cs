using Wyrmhold.Content;
using Wyrmhold.Content.Battle.Levels;
using static Wyrmhold.Content.Plants;
using static Wyrmhold.Content.Solids;
using static Wyrmhold.Content.Stones;

namespace Wyrmhold.Dev;

/// <summary>
/// A patch of meadow for the exhibits that stage a fight away from any level: grass in tiles of a few shades, an
/// optional worn road along x, and trees and rocks round the edge of a clear middle, so that the effects and units are
/// seen on the ground that they will meet in play.
/// </summary>
static class Lawn
{
    const float Tile = 2;

    static readonly Color Grass = Color.Hex("#7DB85A"), Clover = Color.Hex("#8CC25C"), Leaves = Color.Hex("#55A844");
    static readonly Color Earth = Color.Hex("#C9A66B"), Dust = Color.Hex("#DDB97C"), Pebble = Color.Hex("#A5A79F");

    /// <param name="clear">Half the depth of the band along x where nothing but grass and road may stand.</param>
    /// <param name="reach">Half the width and depth of the whole patch.</param>
    public static void Lay(float clear, Vector2 reach, float roadWidth = 0)
    {
        var tiles = new List<Shape>();
        for (var x = -reach.X; x < reach.X; x += Tile)
            for (var z = -reach.Y; z < reach.Y; z += Tile)
            {
                var shade = Math.Clamp(Shape.Noise(new Vector3(x, 0, z) * 0.37f, 1) * 0.5f + 0.5f, 0, 1);
                tiles.Add(Box(Color.Lerp(Grass, Clover, shade), Tile, 0.1f, Tile).At(x + Tile / 2, -0.08f, z + Tile / 2));
            }

        Shape.Merge([.. tiles]).Jitter(0.02f).ToObject("Grass");
        if (roadWidth > 0) Road(reach.X, roadWidth);
        Border(clear, reach);
    }

    /// <summary>A band of packed earth with a lighter crown, pebbles strewn along its edges.</summary>
    static void Road(float length, float width)
    {
        var pebbles = Shape.Repeat((int)length, i =>
            Pebbles(Pebble, i).Scale(0.45f).At(i * 2 - length + 0.7f, 0, (i % 2 * 2 - 1) * (width / 2 + 0.15f)));
        Shape.Merge(
                Box(Earth, 2 * length, 0.1f, width).At(0, -0.06f, 0),
                Box(Dust, 2 * length, 0.1f, width * 0.62f).At(0, -0.05f, 0),
                pebbles)
            .Jitter(0.03f).ToObject("Road");
    }

    static void Border(float clear, Vector2 reach)
    {
        var random = new Random(7);
        var things = new List<Shape>();
        for (var i = 0; i < 90; i++)
        {
            var side = i % 2 * 2 - 1;
            var at = new Vector2((random.NextSingle() * 2 - 1) * reach.X, side * (clear + random.NextSingle() * (reach.Y - clear)));
            var thing = (i % 6) switch
            {
                0 => Oak(Leaves, i),
                1 => Pine(Color.Hex("#3F8F4E"), i),
                2 => Bush(Leaves, i),
                3 => Boulder(Pebble, i, Grass),
                4 => Tuft(Grass.Darker(0.1f)),
                _ => Flowers(i % 2 == 0 ? Color.Hex("#F7E27A") : Color.Hex("#F3A0C0"), i),
            };
            things.Add(thing.Turn(0, random.NextSingle() * 360, 0).At(at.X, Site.FieldLevel, at.Y));
        }

        Shape.Merge([.. things]).ToObject("Border");
    }
}
