namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The packaged document that says what a new player owns.</summary>
static class DefaultDocument
{
    public const string PATH = "Json/Default/default";

    public static Row Read(string member) => Row.Of(Json.Parse(Resources.Require<TextAsset>(PATH).Text)).Object(member);
}
