/*
 * Turns the cues into WAV files for the Baker. Files only lists the jobs: each BakedFile carries a
 * closure that runs the recipe, sets its loudness and encodes it when the cache has no copy.
 * Effects are also filtered and trimmed and go to two places, a download pack and the packaged
 * resources, while a piece of music goes to one. Frequent battle sounds are first multiplied into
 * takes.
 */
using static Wyrmhold.Content.BakeTarget;

namespace Wyrmhold.Content.Audio;

/// <summary>Bakes every effect and tune.</summary>
sealed class Recordings : IBakeSource
{
    /// <summary>Below this there is only rumble, which would use up headroom.</summary>
    const float LowestHertz = 35;

    static readonly Cue[] PackagedMusic =
    [
        new("MainMenu", -19, Tunes.Theme),
        new("bgm002", -21, Tunes.Workshop),
        new("morningbgm", -20, Tunes.Morning),
        new("adventurescreen", -20, Tunes.Journey),
        new(Sounds.BattleMusic, -23, Tunes.Battle),
        new(Sounds.EndlessMusic, -23, Tunes.Siege),
    ];

    // Music is too large to keep twice. Only the camp plays these, and it opens after the download.
    static readonly Cue[] DownloadedMusic = [new("eveningbgm", -21, Tunes.Evening), new("nightbgm", -22, Tunes.Night)];

    /// <summary>
    /// Both folders are digested whole, so a change to any file in them makes all the sounds and
    /// tunes anew, not just the one that was edited.
    /// </summary>
    public IEnumerable<string> Inputs => ["src/Wyrmhold.Content/Audio", "src/Wyrmhold.Content/Kit/Sound"];

    public IEnumerable<BakedFile> Files() =>
    [
        .. MenuSounds.All.Select(cue => Effect(cue, "sfx", "sfx")),
        .. BattleSounds.Frequent.SelectMany(Takes).Concat(BattleSounds.Rare).Select(cue => Effect(cue, "game_sfx", "gamesfx")),
        .. PackagedMusic.Select(cue => Music(cue, Packaged($"bgm/{cue.Name}.wav"))),
        .. DownloadedMusic.Select(cue => Music(cue, InPack("bgm", $"{cue.Name}.wav"))),
    ];

    /// <summary>
    /// The first take keeps the plain name at pitch 1, so shot_bow is joined by shot_bow_2 at 0.93
    /// and shot_bow_3 at 1.08. The new Make calls the recipe of the cue that was passed in, not
    /// itself, so it does not recurse.
    /// </summary>
    static IEnumerable<Cue> Takes(Cue cue) =>
        Sounds.TakesOf(cue.Name)
            .Zip(Sounds.Pitches, (name, pitch) => cue with { Name = name, Make = () => cue.Make().Pitched(pitch) });

    /// <summary>
    /// Levelling comes last before encoding, so that the loudness is set on what is really kept:
    /// rumble and the trimmed ends no longer count.
    /// </summary>
    static BakedFile Effect(Cue cue, string pack, string folder) => new(
        () => cue.Make().HighPass(LowestHertz).Trimmed().Levelled(cue.Decibels).ToWav(),
        InPack(pack, $"{cue.Name}.wav"),
        Packaged($"{folder}/{cue.Name}.wav"));

    /// <summary>
    /// Music is not trimmed, because cutting a looping tune's ends would change its length and
    /// upset the beat where it starts over.
    /// </summary>
    static BakedFile Music(Cue cue, BakeTarget target) => new(() => cue.Make().Levelled(cue.Decibels).ToWav(), target);
}
