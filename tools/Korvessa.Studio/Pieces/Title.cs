/*
 * Writes the menus' loop: four sections, 24 bars, 57.6 s at 100 BPM. It grows from a sparse
 * opening to a chorus with the full theme, then thins out again so that the end can run into the
 * start.
 */
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Pieces;

/// <summary>The menus' loop: an unhurried night drive. In D, like the menus' effects.</summary>
public sealed class Title() : Piece("Audio/BGM/TITLE/Title")
{
    private const string Chords = "Bm7 Gmaj7 Dadd9 A";
    private const string ThemeChords = "Gmaj7 A F#m7 Bm7 Em7 A Dadd9 Asus4,A";

    private const string Theme = """
        D5:4 F#5:2 B5:6 A5:2 F#5 | E5:10 C#5:2 D5 E5 | C#5:4 E5:2 A5:6 F#5:2 E5 | D5:12 -:4 |
        D5:4 E5:2 G5:6 F#5:2 E5  | E5:6 A5:2 C#6:4 B5:2 A5 | A5:6 F#5:2 E5:4 F#5 | E5:12 -:4
        """;

    /// <summary>
    /// Written bar for bar against Chords: F#5, B5 and D6 belong to Bm7, and C#6, A5 and E5 to A. A
    /// change to either string means checking the other.
    /// </summary>
    private const string Motif = "F#5:4 B5:2 D6:10 | -:8 D6:2 B5 F#5:4 | A5:4 D6:2 E6:10 | -:8 C#6:2 A5 E5:4";
    private const string Ripple = "1 3 2 4 3 5";

    protected override Song Compose()
    {
        var song = new Song("D major", 100, Kits.Synthwave) { IsLoop = true, Hall = 3.2f, Pump = 0.7f };
        song.Section("idle", 4, Chords)
            .Impact()
            .Pad(Pads.Warm).Gain(1)
            .Arp(Plucks.Spark, Ripple).Sweep(0.6f, 0.8f).Gain(1)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-2)
            .Counter(Bells.Glass, Motif).Gain(2)
            .Drums(Grooves.Heartbeat);
        // The motif has four bars, so bars 5 to 8 hold it exactly once.
        song.Section("verse", 8, Chords)
            .Drums(Grooves.SynthwaveHalf, Fills.Toms).Gain(-2).Swell()
            .Pad(Pads.Warm)
            .Arp(Plucks.Spark, Ripple).Sweep(0.7f, 1)
            .Bass(Basses.Runner, "1-1- 1-11").Sweep(0.45f, 0.7f).Gain(-1)
            .Stabs(Keys.Electric, "x--- --x- ---- ....").Gain(-1)
            .Counter(Bells.Glass, Motif).During(5, 8).Gain(1);
        song.Section("chorus", 8, ThemeChords)
            .Drums(Grooves.SynthwaveVerse.With(Drum.Shaker, "oxXx"), Fills.Snare).Gain(-1).Crash()
            .Pad(Pads.Strings)
            .Arp(Plucks.Spark, Ripple, octave: 1).Gain(-1)
            .Bass(Basses.Runner, "1-1- 8-1-")
            .Lead(Leads.Brass, Theme).Gain(-0.5f);
        // Prepares the loop's join: pad, arp and bass use the patches and gains of the first
        // section, and the arp's sweep ends at 0.6, where the first section's begins.
        song.Section("return", 4, "Gmaj7 A Em9 F#m7")
            .Drums(Grooves.Heartbeat).Fall().Swell()
            .Pad(Pads.Warm).Gain(1)
            .Arp(Plucks.Spark, Ripple).Sweep(0.9f, 0.6f)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-2)
            .Lead(Leads.Whistle, "D5:4 F#5:2 ~B5:10 | A5:8 E5 | D5:4 E5:2 ~G5:10 | F#5:12 -:4").Gain(-3);
        return song;
    }
}
