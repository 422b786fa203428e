/*
 * Writes the tunes as text and hands them to a Score. Section opens a stretch with one chord for
 * each bar, the calls after it add parts to that stretch, and Loop or Once renders the whole. The
 * calls change the Score itself, so in the tunes that keep it in a variable the order of the
 * statements is the order of the music. In each verse and answer the beats of every bar must add
 * up to the second number given to Score, and the bars must match the chords in number.
 */
using static Wyrmhold.Content.Band;

namespace Wyrmhold.Content.Audio;

/// <summary>The music. Each tune has a verse and an answer of eight bars, which come back on other instruments.</summary>
static class Tunes
{
    /// <summary>The theme of the keep: broad, in D major.</summary>
    public static Signal Theme()
    {
        // An unmarked note counts one and a number after a colon gives the count, so the first bar
        // is 3 + 1 + 2 + 1 + 1 = 8. Keep that sum when changing a note, or the melody slips
        // against the chords.
        const string Verse = "D4:3 A4 A4:2 F#4 A4 | B4:3 A4 G4:2 B4:2 | A4:3 F#4 D4:2 F#4:2 | E4:6 A3:2 |"
            + "D4:3 F#4 B4:2 C#5 D5 | D5:3 B4 G4:2 B4:2 | A4:2 E4:2 A4:2 C#5:2 | D5:6 r:2";
        const string Answer = "B4:2 D5:2 G5:3 F#5 | F#5:2 D5:2 A4:4 | G4:2 B4:2 E5:3 D5 | D5:2 C#5 D5 B4:4 |"
            + "B4:2 D5:2 G5:2 A5 G5 | F#5:3 E5 D5:2 A4:2 | B4:2 E5:2 G5:2 F#5:2 | E5:6 r:2";
        // The verse closes on D, the home chord, but the answer closes on A, which pulls back to D
        // and so hides the seam of the loop.
        return new Score(0.31f, 8)
            .Section("D G D A Bm G A D").Melody(Horn, 1, Verse).Broken(Harp, 0.4f, "02343432").Held(Strings, 0.2f)
            .Bassline(0.55f, "0---0-2-").Beat(Drum(), 0.35f, "X......x")
            .Section("G D Em Bm G D Em A").Melody(Flute, 0.9f, Answer).Melody(Horn, 0.4f, Answer, octaves: -1)
            .Broken(Harp, 0.4f, "02345432").Held(Strings, 0.24f).Bassline(0.55f, "0---2---")
            .Beat(Drum(), 0.35f, "X...x...").Opening(Cymbal(), 0.2f)
            .Loop();
    }

    /// <summary>For sorting cards: light and unhurried, in C major.</summary>
    public static Signal Workshop()
    {
        const string Verse = "E5 r G5 E5 C5:2 D5 E5 | C5 r E5 C5 A4:4 | A4 C5 F5:2 E5 D5 C5:2 | D5:2 B4 C5 D5:2 r:2 |"
            + "E5 r G5 E5 C6:2 B5 G5 | A5:2 E5:2 C5:2 E5:2 | D5 E5 D5:2 B4 C5 D5:2 | C5:4 r:4";
        const string Answer = "A4:3 C5 F5:4 | G5:3 F5 D5:4 | E5:3 D5 B4:2 G4:2 | A4:2 C5:2 E5:4 |"
            + "F5:3 G5 A5:2 F5:2 | G5:3 E5 C5:4 | D5:2 F5:2 A5:2 F5:2 | D5:2 B4:2 G4:2 r:2";
        // Three stretches are added to this one score: verse, answer, then the verse again. What
        // Backing returns need not be kept, since it is the same score.
        var score = new Score(0.28f, 8);
        Backing("C Am F G C Am G C").Melody(Marimba, 0.9f, Verse);
        Backing("F G Em Am F C Dm G").Melody(Flute, 0.7f, Answer).Held(Strings, 0.13f);
        // The return of the verse is split between a lute an octave down and a soft chime at the
        // written pitch, so that it sounds new without new notes.
        Backing("C Am F G C Am G C").Melody(Lute, 1, Verse, octaves: -1).Melody(Chime, 0.4f, Verse).Held(Strings, 0.1f);
        return score.Loop();

        // Opens the next stretch and gives it the accompaniment that all three share. It must come
        // first in each statement, because the parts that follow belong to the stretch opened
        // last.
        Score Backing(string chords) =>
            score.Section(chords).Broken(Lute, 0.4f, "..21..23").Bassline(0.6f, "0-..2-..").Beat(Shaker(), 0.25f, "..X...Xx");
    }

    /// <summary>A jig in G major.</summary>
    public static Signal Morning()
    {
        // Six counts to the bar, felt as two groups of three: 2 + 1 + 2 + 1 in the first.
        const string Verse = "D5:2 B4 G4:2 B4 | C5:2 E5 G5:2 E5 | D5:2 B4 G4 A4 B4 | A4:5 r |"
            + "B4:2 E5 G5:2 F#5 | E5:2 C5 E5:2 G5 | F#5 E5 D5 A4:2 F#5 | G5:5 r";
        const string Answer = "E5:3 G5:2 E5 | D5:3 B4:3 | C5:2 B4 A4:2 C5 | B4:5 r |"
            + "E5 F#5 G5 A5:2 G5 | G5:2 D5 B4:2 D5 | C5:2 E5 A4 B4 C5 | D5:2 C5 A4:2 r";
        // Named because verse and answer are both played twice. The answer ends on D, which leads
        // back to G whether the verse follows directly or through the loop.
        const string VerseChords = "G C G D Em C D G", AnswerChords = "C G Am Em C G Am D";
        var score = new Score(0.27f, 6);
        Backing(VerseChords).Melody(Flute, 0.85f, Verse);
        Backing(AnswerChords).Melody(Flute, 0.85f, Answer).Held(Strings, 0.14f);
        // The second verse changes its colour and not its tune: harp instead of flute, a faint
        // chime an octave up, and a tom on top of the shaker from Backing.
        Backing(VerseChords).Melody(Harp, 1, Verse).Melody(Chime, 0.2f, Verse, octaves: 1).Beat(Tom(), 0.2f, "X..x.x");
        Backing(AnswerChords).Melody(Flute, 0.8f, Answer).Melody(Horn, 0.3f, Answer, octaves: -1).Held(Strings, 0.14f);
        return score.Loop();

        Score Backing(string chords) =>
            score.Section(chords).Broken(Lute, 0.42f, "023432").Bassline(0.5f, "0--2--").Beat(Shaker(), 0.2f, "..x..X");
    }

    /// <summary>A slow waltz by the fire, in F major.</summary>
    public static Signal Evening()
    {
        const string Verse = "A4:3 G4 F4:2 | E4:2 A4:2 C5:2 | D5:3 C5 Bb4:2 | A4:5 r |"
            + "Bb4:3 A4 G4:2 | F4:2 A4:2 D5:2 | D5:2 Bb4:2 F4:2 | G4:5 r";
        const string Answer = "F5:3 E5 D5:2 | E5:2 C5:2 A4:2 | Bb4:2 D5:2 F5:2 | C5:5 r |"
            + "D5:3 Bb4 G4:2 | F4:2 Bb4:2 D5:2 | C5:3 Bb4 G4:2 | F4:5 r";
        // Here the verse is the half left open, on C, and the answer comes home to F, so the tune
        // rests for a moment before it loops.
        return new Score(0.38f, 6)
            .Section("F Am Bb F Gm Dm Bb C").Melody(Lute, 1.2f, Verse).Broken(Harp, 0.35f, "021212")
            .Held(Strings, 0.12f).Bassline(0.45f, "0-----")
            .Section("Dm Am Bb F Gm Bb C F").Melody(Flute, 0.7f, Answer).Broken(Harp, 0.38f, "023432")
            .Held(Strings, 0.17f).Bassline(0.45f, "0---2-")
            .Loop(0.32f);
    }

    /// <summary>A lullaby for a musical box, in A minor.</summary>
    public static Signal Night()
    {
        const string Verse = "E5:4 A5:2 | A5:2 F5:2 C5:2 | E5:3 D5 C5:2 | D5:6 |"
            + "C5:2 E5:2 A5:2 | C6:3 B5 A5:2 | F5:2 A5:2 D5:2 | E5:6";
        // The G#5 in the seventh bar belongs to the E major chord beneath it and leads up to the
        // final A. A plain G would clash with that chord.
        const string Answer = "A5:4 C6:2 | G5:4 E5:2 | F5:3 E5 D5:2 | E5:4 C5:2 |"
            + "C5:2 F5:2 A5:2 | A5:3 F5 D5:2 | B4:2 E5:2 G#5:2 | A5:6";
        return new Score(0.42f, 6)
            .Section("Am F C G Am F Dm E").Melody(Chime, 0.8f, Verse).Broken(Harp, 0.36f, "0-2-4-")
            .Held(Strings, 0.11f).Bassline(0.36f, "0-----")
            .Section("F C Dm Am F Dm E Am").Melody(Chime, 0.7f, Answer).Melody(Flute, 0.3f, Answer, octaves: -1)
            .Broken(Harp, 0.32f, "0234-2").Held(Strings, 0.13f).Bassline(0.36f, "0-----")
            .Loop(0.42f);
    }

    /// <summary>A march over the map, in D minor.</summary>
    public static Signal Journey()
    {
        // The seventh bar has B natural over G major, while the answer has B flat over G minor and
        // B flat major. Change such a note only together with its chord.
        const string Verse = "D4:2 D4 E4 F4:2 A4:2 | G4:3 E4 C4:2 E4:2 | F4:2 A4:2 D5:3 C5 | A4:6 r:2 |"
            + "A4:2 C5 A4 F4:2 A4:2 | G4:2 C5:2 E5:3 D5 | D5:2 B4:2 G4:2 B4:2 | A4:6 r:2";
        // The last bar holds C#5 over A major, which leads back to the D minor of the verse when
        // the tune loops.
        const string Answer = "C5:3 D5 F5:4 | E5:3 D5 C5:2 G4:2 | Bb4:2 D5:2 G5:3 F5 | F5:2 E5:2 D5:4 |"
            + "D5:3 F5 Bb5:2 A5 G5 | A5:3 G5 F5:2 C5:2 | E5:2 G5:2 E5:2 C5:2 | C#5:2 E5:2 A4:2 r:2";
        var score = new Score(0.27f, 8);
        Backing("Dm C Dm Am F C G Am").Melody(Horn, 0.95f, Verse).Held(Strings, 0.12f);
        Backing("F C Gm Dm Bb F C A").Melody(Flute, 0.9f, Answer).Held(Strings, 0.2f);
        return score.Loop();

        // The marching ground under both halves. The snare's pattern has sixteen characters where
        // the drum's has eight, so it varies more before it repeats.
        Score Backing(string chords) => score.Section(chords).Broken(Lute, 0.45f, "0.232.12").Bassline(0.6f, "0-..2-..")
            .Beat(Snare(), 0.2f, "..X...Xx..X.xxXx").Beat(Drum(), 0.3f, "X...x...");
    }

    /// <summary>Driving, in E minor.</summary>
    public static Signal Battle()
    {
        // Verse and answer both end on B major with D#5 in the melody, the note that strains
        // towards E minor. That keeps the drive up across the seam of the loop.
        const string Verse = "E4:3 E4 B4:2 G4 A4 | B4:3 A4 G4:2 E4:2 | C5:3 B4 G4:2 E4 G4 | A4:3 F#4 D4:4 |"
            + "E4:3 G4 B4:2 E5:2 | D5:3 B4 G4:2 B4 D5 | C5:2 B4 A4 E5:2 C5:2 | B4:4 D#5:2 F#5:2";
        const string Answer = "G5:4 E5:2 G5:2 | F#5:4 D5:2 A4:2 | B4:2 D5:2 G5:3 F#5 | E5:6 B4:2 |"
            + "C5:3 E5 A5:4 | G5:3 F#5 E5:2 B4:2 | C5 D5 E5:2 G5:2 E5:2 | F#5:4 D#5:2 B4:2";
        const string VerseChords = "Em Em C D Em G Am B", AnswerChords = "C D G Em Am Em C B";
        // Five stretches of eight bars: verse, answer, a lull, verse and answer. The lull does not
        // go through Charge and so loses drum, snare and the opening cymbal, which makes the next
        // Charge strike harder.
        var score = new Score(0.21f, 8);
        Charge(VerseChords).Melody(Horn, 1, Verse);
        Charge(AnswerChords).Melody(Flute, 0.8f, Answer).Melody(Horn, 0.6f, Answer, octaves: -1).Held(Strings, 0.2f);

        // A lull, so that a long battle does not wear the ear out.
        score.Section(VerseChords).Melody(Lute, 1.3f, Verse).Melody(Marimba, 0.4f, Verse, octaves: 1)
            .Broken(Fiddle, 0.3f, "0.00.02.")
            .Bassline(0.6f, "0--0--0-").Beat(Tom(), 0.4f, "X..x..X.X..x.xXx").Beat(Shaker(), 0.3f, "xxXx");
        Charge(VerseChords).Melody(Horn, 0.9f, Verse).Melody(Flute, 0.4f, Verse, octaves: 1).Held(Strings, 0.16f);
        Charge(AnswerChords).Melody(Horn, 0.9f, Answer).Broken(Harp, 0.35f, "34543454").Held(Strings, 0.22f);
        return score.Loop(0.18f);

        // The full battle accompaniment. The cymbal belongs to the opening of a stretch, so it
        // marks each new verse or answer once.
        Score Charge(string chords) => score.Section(chords).Broken(Fiddle, 0.36f, "00200212").Bassline(0.6f, "0-00-02-")
            .Beat(Drum(), 0.55f, "X..xX...").Beat(Snare(), 0.36f, "..X...X...X..xXx").Beat(Shaker(), 0.3f, "xX")
            .Opening(Cymbal(), 0.3f);
    }

    /// <summary>A gallop that never arrives, in C minor.</summary>
    public static Signal Siege()
    {
        // Twelve counts to the bar in four groups of three, for the gallop: 3 + 3 + 2 + 1 + 3 in
        // the first.
        const string Verse = "C4:3 G4:3 Eb4:2 F4 G4:3 | Ab4:5 G4 Eb4:3 C4:3 | D4:2 F4 Bb4:3 Ab4:2 G4 F4:3 | G4:9 r:3 |"
            + "C5:3 G4:3 C5:2 D5 Eb5:3 | Eb5:5 C5 Ab4:3 C5:3 | C5:2 Bb4 Ab4:3 F4:3 Ab4:3 | G4:3 B4:3 D5:6";
        const string Answer = "Eb5:6 Ab5:6 | G5:5 F5 Eb5:3 Bb4:3 | C5:3 F5:3 Ab5:3 G5:2 F5 | G5:9 Eb5:3 |"
            + "C5:3 Eb5:3 Ab5:6 | Bb5:5 Ab5 F5:3 D5:3 | G5:3 D5:3 B4:3 D5:3 | G4:9 r:3";
        // The verse ends on G and so does the answer, so no stretch closes on the home chord of C
        // minor. This is what keeps the tune from arriving.
        const string VerseChords = "Cm Ab Bb Cm Cm Ab Fm G";
        var score = new Score(0.16f, 12);
        Gallop(VerseChords).Melody(Horn, 1, Verse);
        Gallop("Ab Eb Fm Cm Ab Bb G G").Melody(Flute, 0.8f, Answer).Melody(Horn, 0.6f, Answer, octaves: -1).Held(Strings, 0.22f);
        Gallop(VerseChords).Melody(Chime, 0.7f, Verse, octaves: 1).Melody(Lute, 0.9f, Verse).Held(Strings, 0.16f);
        return score.Loop(0.2f);

        // The patterns of six characters fit twice into the bar of twelve, and those of twelve
        // fill it once. Keep to such lengths, or the hoofbeats drift against the bar.
        Score Gallop(string chords) => score.Section(chords).Broken(Fiddle, 0.38f, "0.00.02.21.2").Bassline(0.6f, "0--0-0")
            .Beat(Drum(), 0.55f, "X.....X....x").Beat(Tom(), 0.36f, "..xX.x").Beat(Snare(), 0.26f, "...x.....X..")
            .Opening(Cymbal(), 0.3f);
    }

    /// <summary>
    /// Three bars climb over C, F and G, and the B5 at their end leads into a last bar of C. That
    /// bar has no melody: horns in one chord, a run of chimes, drum, cymbal and a low C are all set
    /// off at its opening.
    /// </summary>
    public static Signal Victory() => new Score(0.13f, 6)
        .Section("C F G").Melody(Horn, 1, "G4 G4 G4 C5:2 E5 | F5:2 C5 F5:2 A5 | G5:2 D5 G5 A5 B5").Held(Horn, 0.3f)
        .Bassline(0.6f, "0--0--").Beat(Snare(), 0.3f, "XxxX.x")
        .Section("C").Opening(Run(Horn, "C4 G4 E5 C6", 0, 1.3f), 0.5f).Opening(Run(Chime, "C6 E6 G6 C7", 0.08f, 0.8f), 0.3f)
        .Opening(Drum() + Cymbal() + Bass(Synth.Hertz("C2"), 1), 0.6f)
        .Once();

    /// <summary>
    /// The dark counterpart of Victory, in D minor and slower. The horns of the last bar play only
    /// D and A, and the strings held over Dm supply the minor third.
    /// </summary>
    public static Signal Defeat() => new Score(0.24f, 4)
        .Section("Dm Gm A").Melody(Horn, 1, "A4:2 F4 D4 | Bb4:2 G4 D4 | E4:2 C#4:2").Held(Strings, 0.25f).Bassline(0.6f, "0---")
        .Section("Dm").Opening(Run(Horn, "D3 A3 D4", 0, 1.3f), 0.5f).Held(Strings, 0.25f).Opening(Drum(), 0.7f)
        .Once(0.35f);
}
