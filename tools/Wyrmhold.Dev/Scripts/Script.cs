using System.Text.RegularExpressions;

namespace Wyrmhold.Dev;

/// <summary>A journey through the game, one step a line. docs/scripts.md lists the steps.</summary>
public sealed partial class Script(string name, string text)
{
    public static Script Load(string path) => new(path, File.ReadAllText(path));

    /// <summary>Starts a game as the opening lines say and plays the rest. A failure names its line.</summary>
    /// <param name="afterStep">Hears the words of each step once it is done.</param>
    public void Run(DriverOptions options, Action<LogKind, string>? logged = null, Action<GameDriver, string[]>? afterStep = null)
    {
        var lines = Lines().ToList();
        var steps = lines.SkipWhile(line => Opening.IsOne(line.Words)).ToList();
        options = lines.Except(steps).Aggregate(options, (soFar, line) => Opening.Apply(soFar, line.Words));

        using var game = GameDriver.Start(options);
        game.Logged = logged;
        foreach (var line in steps)
        {
            Play(game, line);
            afterStep?.Invoke(game, line.Words);
        }
    }

    /// <summary>Plays the steps on a game that is already running.</summary>
    public void Run(GameDriver game)
    {
        foreach (var line in Lines()) Play(game, line);
    }

    void Play(GameDriver game, Line line)
    {
        try
        {
            Steps.Play(game, line.Words);
        }
        catch (Exception failure) when (failure is DriverException or FormatException or ArgumentException)
        {
            throw new DriverException($"{failure.Message}\n{name}:{line.Number}: {string.Join(' ', line.Words)}");
        }
    }

    IEnumerable<Line> Lines() =>
        from line in text.Split('\n').Index()
        let words = Word().Matches(line.Item).Select(match => match.Groups["word"].Value).ToArray()
        where words.Length > 0 && !words[0].StartsWith('#')
        select new Line(line.Index + 1, words);

    [GeneratedRegex("\"(?<word>[^\"]*)\"|(?<word>\\S+)")]
    private static partial Regex Word();

    sealed record Line(int Number, string[] Words);
}
