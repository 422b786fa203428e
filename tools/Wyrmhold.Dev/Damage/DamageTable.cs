using System.Diagnostics;
using System.Security.Cryptography;

namespace Wyrmhold.Dev;

/// <summary>
/// Starts the game on copies of a player's data folder, each damaged in one way as a failing disk or a moved clock would
/// leave it, and compares what the player then holds, and what the server acknowledges, with an undamaged copy.
/// </summary>
sealed class DamageTable(string source, string? workFolder)
{
    const float PatienceSeconds = 40;

    static readonly string[] FileDamages = ["deleted", "cut to zero", "cut to half", "noise", "one bit flipped", "immutable"];

    readonly string work = workFolder ?? Directory.CreateTempSubdirectory("wyrmhold-damage-").FullName;

    public int Count => Cases().Count();

    /// <summary>Prints a row per case, and returns the number of cases in which something was lost.</summary>
    public int Run(Action<string> print)
    {
        print("| # | file | damage | the player sees | account and save | server acknowledges | next start | damaged bytes | errors | all kept |");
        print("|---|---|---|---|---|---|---|---|---|---|");
        Holding? baseline = null;
        var lost = 0;
        foreach (var (number, damage) in Cases().Index())
        {
            var outcome = Visit(damage, number);
            baseline ??= outcome.Held ?? throw new DriverException($"The undamaged copy did not start: {outcome.Errors}");
            var isKept = (outcome.IsRefused || outcome.Held is { } held && held.Keeps(baseline))
                && outcome.Again is { } again && again.Keeps(baseline);
            if (!isKept) lost++;
            print($"| {number} | {damage.File ?? "-"} | {damage.Kind} | {outcome.Seen} | "
                + $"{Marked(outcome.Held?.Save, baseline.Save)} | {Marked(outcome.Held?.Server, baseline.Server)} | "
                + $"{(outcome.IsRefused ? "made writable: " : "")}{Marked(outcome.Again?.Save, baseline.Save)} | "
                + $"{outcome.IsFileKept switch { true => "still there", false => "gone", _ => "-" }} | {outcome.Errors} | "
                + $"{(isKept ? "yes" : "**no**")} |");
        }

        return lost;
    }

    IEnumerable<Damage> Cases()
    {
        yield return new("none");
        foreach (var file in Files())
            foreach (var kind in FileDamages.Where(kind => new FileInfo(Path.Combine(source, file)).Length > 0 || kind is "deleted" or "immutable"))
                yield return new(kind, file);
        yield return new("folder immutable");
        yield return new("clock back a day", Shift: TimeSpan.FromDays(-1));
        yield return new("clock on a year", Shift: TimeSpan.FromDays(365));
    }

    // One bundle stands for all of them.
    IEnumerable<string> Files() => Directory.GetFiles(source, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(source, path))
        .Where(path => !path.EndsWith(".zip", StringComparison.Ordinal) || path.EndsWith("card.zip", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    Outcome Visit(Damage damage, int number)
    {
        var copy = Path.Combine(work, $"{number}");
        Copy(source, copy);
        var damaged = damage.File is { } file ? Harm(Path.Combine(copy, file), damage.Kind) : null;
        if (damage.Kind == "folder immutable") SetImmutable(copy, true);

        var options = new DriverOptions { DataFolder = copy, StartTime = LastSaved() + TimeSpan.FromMinutes(1) + damage.Shift };
        var (seen, held, errors) = Play(options);

        // A game that refuses a folder that it cannot write is started again once the player has made it writable, as its
        // message asks: what it left behind must then be all there.
        var isRefused = held is null && damage.Kind.EndsWith("immutable", StringComparison.Ordinal);
        if (isRefused) SetImmutable(copy, false);

        // A second start, with the clock a minute on, shows what the first one wrote.
        var (_, again, _) = Play(options with { StartTime = options.StartTime + TimeSpan.FromMinutes(1) });
        SetImmutable(copy, false);
        var isKept = damaged is null ? (bool?)null : Hashes(copy).Contains(Convert.ToHexString(SHA256.HashData(damaged)));
        Directory.Delete(copy, recursive: true);
        return new(isRefused ? "refused" : seen, held, again, isRefused, isKept, errors.Count == 0 ? "0" : $"{errors.Count}: {Shortened(errors[0])}");
    }

    static (string Seen, Holding? Held, List<string> Errors) Play(DriverOptions options)
    {
        var (seen, held, errors) = ("", (Holding?)null, new List<string>());
        GameDriver? game = null;
        try
        {
            game = GameDriver.Start(options);
            errors.AddRange(game.Tolerating(() =>
            {
                game.TryUntil(() => game.ScreenName is not null and not "NONE" || game.PopupName is not null, PatienceSeconds);
                game.Wait(3);
                seen = Seen(game);
                held = Holding.Now();
            }));
        }
        catch (Exception failure)
        {
            errors.Add(failure.Message);
            seen = seen.Length > 0 ? seen : "no game";
        }
        finally
        {
            try
            {
                game?.Dispose();
            }
            catch (Exception failure)
            {
                errors.Add(failure.Message);
            }
        }

        return (seen, held, errors);
    }

    /// <summary>Damages the file and returns what it then holds, to be found again afterwards; null when it is gone.</summary>
    static byte[]? Harm(string path, string kind)
    {
        var bytes = File.ReadAllBytes(path);
        switch (kind)
        {
            case "deleted":
                File.Delete(path);
                return null;
            case "cut to zero":
                bytes = [];
                break;
            case "cut to half":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "noise":
                bytes = new Random(1).GetItems<byte>([0, 34, 123, 255], bytes.Length);
                break;
            case "one bit flipped":
                // In a digit where there is one, so that a text stays readable and only a check can tell.
                var at = Array.FindIndex(bytes, bytes.Length / 2, b => b is >= (byte)'0' and <= (byte)'9');
                bytes[at < 0 ? bytes.Length / 2 : at] ^= 1;
                break;
            case "immutable":
                SetImmutable(path, true);
                return bytes;
        }

        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    static string Seen(GameDriver game)
    {
        var where = game.ScreenName is { } screen ? $"{Scenes.Active}, {screen}" : $"{Scenes.Active}";
        return game.PopupName is { } popup ? $"{where}, {popup}: {Shortened(string.Join(" / ", game.Texts.Take(3)))}" : where;
    }

    /// <summary>The last time stamp of the saved player, so that the undamaged copy starts with the clock going on.</summary>
    DateTimeOffset LastSaved()
    {
        var store = Json.Parse(File.ReadAllText(Path.Combine(source, "store.json"))).RequireObject();
        var save = Json.Parse(store[UserPrefsData.KEY].AsList()![1].AsString()).RequireObject();
        return DateTimeOffset.FromUnixTimeSeconds(save.ObjectAt(PlayerData.KEY)["modifyTime"].AsLong());
    }

    static HashSet<string> Hashes(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))))];

    static void Copy(string from, string to)
    {
        foreach (var path in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
    }

    /// <summary>Takes the right to change a file or a whole folder away, also from an administrator where that is one.</summary>
    static void SetImmutable(string path, bool immutable)
    {
        var (tool, change) = Environment.IsPrivilegedProcess ? ("chattr", immutable ? "+i" : "-i") : ("chmod", immutable ? "a-w" : "u+w");
        using var process = Process.Start(new ProcessStartInfo(tool, ["-R", change, path]))!;
        process.WaitForExit();
        if (process.ExitCode != 0) throw new DriverException($"{tool} {change} {path} failed");
    }

    static string Marked(string? value, string? baseline) => value == baseline ? value! : $"**{value ?? "-"}**";

    static string Shortened(string text)
    {
        var line = text.Split('\n')[0].Replace('|', '/');
        return line.Length <= 110 ? line : line[..110] + "…";
    }

    sealed record Damage(string Kind, string? File = null, TimeSpan Shift = default);

    sealed record Outcome(string Seen, Holding? Held, Holding? Again, bool IsRefused, bool? IsFileKept, string Errors);
}
