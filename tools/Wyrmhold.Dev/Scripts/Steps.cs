/*
 * Carries out one script line, already split into words, by matching it against patterns of fixed
 * words and captured values. Script calls Play for each line in turn; most cases go straight to
 * the GameDriver, others to a bot, a Campaigner or Conditions. Waiting, expecting and "if" share
 * Conditions, and "if" comes back into Play with the words after "then". What cannot be read
 * throws a FormatException and what does not hold a DriverException, and Script adds the line's
 * number to both.
 */
using System.Globalization;

namespace Wyrmhold.Dev;

/// <summary>What each line of a script does.</summary>
static class Steps
{
    public static void Play(GameDriver game, string[] words)
    {
        // The first match wins, so fixed words stand before captures: "tap hero" goes to the field
        // and not to a control of that name, and "tap pad 3" is not read as two coordinates.
        switch (words)
        {
            // Needs a hero in the scene; a script can make sure of one with "until hero".
            case ["tap", "hero"]: game.TapField(Scenes.Find<Hero>()!.position); break;
            case ["tap", "road"]: game.TapField(BattleHands.Road); break;
            case ["tap", var name]: game.Tap(name); break;
            case ["tap", "pad", var number]: game.TapField(Pad(number)); break;
            // The place goes in as a function, so it is worked out when PlayCard calls for it and
            // not beforehand.
            case ["card", var id, "pad", var number]: game.PlayCard(id, () => Pad(number)); break;
            case ["card", var id, "road"]: game.PlayCard(id, () => BattleHands.Road); break;
            case ["tap", var x, var y]: game.Tap(Point(x, y)); break;
            case ["hold", var name]: game.Hold(name); break;
            case ["hold", var name, var seconds]: game.Hold(name, Number(seconds)); break;
            case ["hold", var x, var y, var seconds]: game.Hold(Point(x, y), Number(seconds)); break;
            case ["drag", var name, var x, var y]: game.Drag(game.PlaceOf(name), Point(x, y)); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(Point(x1, y1), Point(x2, y2)); break;
            case ["wheel", var notches]: game.Wheel(Screen.Area.Center, Number(notches)); break;
            case ["wheel", var notches, var x, var y]: game.Wheel(Point(x, y), Number(notches)); break;
            case ["type", var text]: game.Type(text); break;
            case ["key", var key]: game.PressKey(Enum.Parse<Key>(key, ignoreCase: true)); break;
            case ["back"]: game.Back(); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            // "until popup within 5" waits for ["popup"] for 5 seconds. The case below would take
            // "within 5" as part of the condition.
            case ["until", .. var condition, "within", var seconds]: Await(game, condition, Number(seconds)); break;
            case ["until", .. var condition]: Await(game, condition, seconds: 30); break;
            case ["expect", .. var condition]: Expect(game, condition); break;
            // "if popup then tap ok" splits at the first "then" into ["popup"] and ["tap", "ok"].
            // With no "then", or nothing before it, the line falls through to the default and
            // throws.
            case ["if", .. var rest] when Array.IndexOf(rest, "then") is var then and > 0: PlayIf(game, rest[..then], rest[(then + 1)..]); break;
            case ["battle", var key]: game.LoadBattle(new BattleOrder(key)); break;
            case ["battle", var key, .. var team]: game.LoadBattle(new BattleOrder(key) { Team = team }); break;
            case ["opening"]: game.AwaitOpening(); break;
            case ["opening", "roulette"]: game.WinRoulette(); break;
            case ["lesson"]: game.FollowLesson(); break;
            case ["autoplay"]: Autoplay(game, isIdle: false); break;
            case ["autoplay", "idle"]: Autoplay(game, isIdle: true); break;
            case ["open", "chests"]: new Campaigner(game).OpenChests(); break;
            case ["upgrade", "cards"]: new Campaigner(game).UpgradeCards(); break;
            case ["pick", "team"]: new Campaigner(game).PickTeam(); break;
            case ["win", "through", var stage]: new Campaigner(game).WinThrough(stage); break;
            case ["clock", var seconds]: game.MoveClock(Span(seconds)); break;
            case ["minimise"]: game.Minimise(TimeSpan.FromSeconds(1)); break;
            case ["minimise", var seconds]: game.Minimise(Span(seconds)); break;
            case ["restart"]: game.Restart(); break;
            case ["restart", var seconds]: game.Restart(Span(seconds)); break;
            case ["server", "up" or "down"]: game.SetServerRunning(words[1] == "up"); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["tree"]: Console.WriteLine(game.Tree()); break;
            default: throw new FormatException("There is no such step.");
        }
    }

    /// <summary>
    /// Reads "1.5" the same under any regional setting. Conditions uses it too, for the bounds of
    /// save values.
    /// </summary>
    internal static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Only a stalled battle fails the step; a lost one passes, so a script that needs a victory
    /// has to expect it separately.
    /// </summary>
    static void Autoplay(GameDriver game, bool isIdle)
    {
        if (new Bot(game) { IsIdle = isIdle }.Fight() == BattleResult.Stalled)
            throw new DriverException($"The battle has stalled. {game.Whereabouts}");
    }

    static void Await(GameDriver game, string[] condition, float seconds) =>
        game.Until(() => Conditions.Holds(game, condition), string.Join(' ', condition), seconds);

    static void Expect(GameDriver game, string[] condition)
    {
        // There is a single look and no retry, so the game settles first.
        game.Settle();
        if (Conditions.Holds(game, condition)) return;
        // For a save condition the stored value tells more than the place. One that begins with
        // "no" does not match here and reports the whereabouts.
        var actual = condition is ["save", var path, ..] ? $"It is {game.SaveValue(path)}." : game.Whereabouts;
        throw new DriverException($"That does not hold. {actual}");
    }

    /// <summary>
    /// A condition that does not hold skips the step without an error. The step may itself be an
    /// "if", because it goes through Play.
    /// </summary>
    static void PlayIf(GameDriver game, string[] condition, string[] step)
    {
        game.Settle();
        if (Conditions.Holds(game, condition)) Play(game, step);
    }

    /// <summary>
    /// Scripts count pads from 1 and BattleHands from 0, so "pad 3" asks for index 2.
    /// </summary>
    static Vector3 Pad(string number) => BattleHands.Pad((int)Number(number) - 1);

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    static TimeSpan Span(string seconds) => TimeSpan.FromSeconds(Number(seconds));
}
