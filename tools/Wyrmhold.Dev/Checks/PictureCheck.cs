/*
 * Derives picture assets from the ids in the card, enemy, chest and material tables and reports
 * those whose sprite loads as null. Wanted yields them one at a time and Problems loads each as it
 * comes, so the bundles must already be mounted.
 */
using Wyrmhold.Content;
using Wyrmhold.Rules;

namespace Wyrmhold.Dev;

/// <summary>Looks for the pictures that screens fetch by an id of the tables, since a missing one only shows as a gap.</summary>
sealed class PictureCheck : ICheck
{
    public IEnumerable<string> Problems() =>
        from wanted in Wanted()
        where wanted.LoadSprite() is null
        select $"bundle {wanted.assetBundlePackName}: there is no picture {wanted.assetName}";

    static IEnumerable<SpriteAbAsset> Wanted()
    {
        foreach (var id in Table("CardType").Values.SelectMany(ids => ids.AsStringList()))
        {
            // The first letter picks the folder: "c018" is sought at icon/character/c018, and an
            // id that starts with neither c nor s under equipment.
            var folder = id[0] switch { 'c' => "character", 's' => "magic/Icon", _ => "equipment" };
            yield return new CardImageAsset($"icon/{folder}/{id}");
        }

        foreach (var id in Table("Enemy").Keys) yield return new EnemyImageAsset(id.Replace("Boss", ""));
        foreach (var id in Table("Chest").Keys) yield return new ChestImageAsset(id);

        foreach (var row in Table("Material").Values.SelectMany(rows => rows.AsList()!))
        {
            var id = MaterialIds.BaseOf(row.RequireObject()["id"].AsString());
            yield return new MatreialImageAsset(id);
            yield return new SmallMatreialImageAsset(id);
        }
    }

    static JsonObject Table(string name) => Json.Parse(Package.ReadText($"tables/{name}.json")).RequireObject();
}
