/*
 * Judges one condition, already split into words, against the game as it is at that moment. Steps
 * asks again and again for "until", and once, after settling, for "expect" and "if".
 */
namespace Wyrmhold.Dev;

/// <summary>What a script can wait for or expect.</summary>
static class Conditions
{
    /// <summary>
    /// "no" takes off one word and turns round the answer for the rest. A missing save value fails
    /// both "&lt;" and "&gt;", so "no save gold &gt; 5" holds without one. Unknown words throw.
    /// </summary>
    public static bool Holds(GameDriver game, string[] words) => words switch
    {
        ["no", .. var condition] => !Holds(game, condition),
        ["scene", var name] => Scenes.Active.Name == name,
        ["screen", var id] => game.ScreenName == id,
        ["popup"] => game.PopupName is not null,
        ["popup", var name] => game.PopupName?.Contains(name, StringComparison.OrdinalIgnoreCase) ?? false,
        ["text", var text] => game.Shows(text),
        ["hero"] => Scenes.Find<Hero>() is not null,
        ["control", var name] => game.CanTap(name),
        ["save", var path] => game.SaveValue(path) is not null,
        ["save", var path, var value] => game.SaveValue(path) == value,
        ["save", var path, ">", var bound] => game.SaveValue(path) is { } value && Steps.Number(value) > Steps.Number(bound),
        ["save", var path, "<", var bound] => game.SaveValue(path) is { } value && Steps.Number(value) < Steps.Number(bound),
        _ => throw new FormatException("There is no such condition."),
    };
}
