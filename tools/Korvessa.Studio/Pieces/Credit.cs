/*
 * Builds the credits music as one song of ten sections, added in playing order to a single `Song`
 * that the chained calls fill in place. The shared courier tune carries the choruses, and the
 * verse material is held in constants because several sections reuse it. Bar counts are tied to
 * the credits: the sections before "and" add up to 52 bars, thirteen times four, so lengthening
 * one means shortening another.
 */
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Pieces;

/// <summary>"Round Trip", under the credits. Each of their thirteen pairs takes four bars; the outro carries the makers' logo.</summary>
public sealed class Credit() : Piece("Audio/BGM/CREDIT/Credit")
{
    private const string VerseChords = "Em9 A Dmaj7 Bm7";

    /// <summary>
    /// A note without a length takes the one before it, so the first bar is 2+2+2+2+3+3+2 = 16
    /// steps; keep each bar at 16.
    /// </summary>
    private const string Verse = """
        -:2 B4 E5 F#5 G5:3 F#5 E5:2 | C#5:6 E5:2 -:8 | -:2 A4 D5 E5 F#5:3 E5 C#5:2 | D5:6 B4:2 -:8 |
        -:2 B4 E5 F#5 G5:3 A5 B5:2  | A5:6 E5:2 -:4 C#5:2 E5 | F#5:3 A5 F#5:2 E5:4 C#5 | B4:12 -:4
        """;

    /// <summary>
    /// Sounds only in the second half of its second and fourth bars, where the verse tune's first
    /// four bars rest.
    /// </summary>
    private const string Reply = "-:16 | -:8 A5:2 C#6 E6:4 | -:16 | -:8 F#5:2 A5 B5:4";
    private const string Walk = "1-.1 ..8. 1-.5 .8>.";
    private const string Comp = "x-.x -.x- .... x-..";

    protected override Song Compose()
    {
        var song = new Song("D major", 112, Kits.House) { Swing = 0.14, Hall = 2.6f };
        song.Section("intro", 4, VerseChords)
            .Stabs(Keys.Electric, Comp).Sweep(0.5f, 1).Gain(1)
            .Pad(Pads.Air)
            .Counter(Bells.Vibes, Reply).Gain(2)
            .Drums(Grooves.Pulse, Fills.Claps).Swell();
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.DeepHouse, Fills.Snare).Gain(-2).Crash()
            .Bass(Basses.Finger, Walk).Gain(-1)
            .Stabs(Keys.Electric, Comp)
            .Lead(Bells.Vibes, Verse).Gain(-2);
        song.Section("chorus", 8, CourierTheme.Chords)
            .Drums(Grooves.Disco, Fills.Claps).Crash()
            .Bass(Basses.Finger, Walk)
            .Stabs(Keys.Piano, Comp)
            .Pad(Pads.Strings)
            .Lead(Leads.Crystal, CourierTheme.Tune);
        // Repeats by name, so "verse" must already exist; the calls below add to its parts.
        song.Repeat("verse", "verse 2")
            .Pad(Pads.Air).Gain(-1)
            .Counter(Leads.Whistle, Reply)
            .Arp(Plucks.Muted, "3.1 4.2 5.").Gain(-1);
        // Ends on the dominant, A7sus4, to lead back into the chorus.
        song.Section("break", 4, "Gmaj7 F#m7 Em9 A7sus4")
            .Drums(Grooves.Heartbeat).Gain(-2).Fall().Roll(1).Riser(2)
            .Pad(Pads.Warm).Gain(1)
            .Arp(Bells.Kalimba, "1 3 4 5 4 3").Gain(1)
            .Lead(Leads.Whistle, "B5:8 A5:4 F#5 | A5:12 -:4 | G5:8 F#5:4 G5 | ~A5:12 -:4").Gain(-3);
        song.Repeat("chorus", "chorus 2")
            .Arp(Plucks.Spark, "1 3 2 4", octave: 1).Gain(-1);
        // Builds on "chorus 2" rather than "chorus", so the Spark arpeggio carries on under the
        // brass.
        song.Repeat("chorus 2", "chorus 3")
            .Harmony(Leads.Brass, CourierTheme.Tune);
        // The verse's backing without its lead, at half the length, which completes the 52 bars.
        song.Section("coast", 4, VerseChords)
            .Drums(Grooves.DeepHouse, Fills.Stop).Gain(-2).Crash()
            .Bass(Basses.Finger, Walk).Gain(-1)
            .Stabs(Keys.Electric, Comp)
            .Counter(Bells.Vibes, Reply).Gain(2);
        song.Section("and", 2, "Gmaj7 A7sus4")
            .Pad(Pads.Sweep).Gain(1)
            .Arp(Bells.Kalimba, "1 2 3 4 5 6").Sweep(0.6f, 1).Gain(1)
            .Riser(2);
        // Bass and lead both fall silent halfway through the last bar.
        song.Section("outro", 2, "Dadd9")
            .Impact()
            .Bass(Basses.Sub, "1--- ---- ---- ---- | ---- ---- .... ....").Gain(-2)
            .Pad(Pads.Strings).Sweep(1, 0.5f)
            .Lead(Leads.Crystal, "F#5:3 B5 A5:2 D6:8 | _:8 -").Gain(-2);
        return song;
    }
}
