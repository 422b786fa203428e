using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>
/// A level as its file in content/levels describes it. Points are [x, z] on the ground; docs/levels.md has the rules.
/// </summary>
public sealed record LevelLayout
{
    const string Folder = "levels";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new PointConverter(), new JsonStringEnumConverter() },
    };

    public static string[] Keys => Package.NamesIn(Folder);

    public required LandKind Land { get; init; }

    /// <summary>Decides where the hills, trees and houses go.</summary>
    public int Seed { get; init; }

    /// <summary>The points that each road winds through, in walking order. Roads that share a point fork or join there.</summary>
    public required Vector2[][] Roads { get; init; }

    public required Vector2[] Pads { get; init; }

    public required Vector2 Hero { get; init; }

    public Watercourse[] Water { get; init; } = [];

    /// <summary>Without it the level has its land's usual weather.</summary>
    public WeatherKind? Weather { get; init; }

    /// <summary>The share of battles that have the weather.</summary>
    public float WeatherChance { get; init; } = 1;

    public static LevelLayout Read(string key)
    {
        var path = $"{Folder}/{key}.json";
        try
        {
            return JsonSerializer.Deserialize<LevelLayout>(Package.ReadText(path), Format)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }

    /// <summary>A river through its points, or a pond round two that lie close together.</summary>
    public sealed record Watercourse(float Width, Vector2[] Points);

    sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var z]
                ? new Vector2(x, z)
                : throw new JsonException("A point is written [x, z].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
