/*
 * Writes a loop of two eight-bar sections over the same chords, about 33 s at 116 BPM: the first
 * carries the tune, the second leaves it out. It has no cues of its own.
 */
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Pieces;

/// <summary>The loop under the tally: a lap of honour.</summary>
public sealed class StageGoal() : Piece("Audio/BGM/MAIN/StageGoal")
{
    private const string Chords = "Dadd9 F#m7 Gmaj7 A Bm7 F#m7 Gmaj7 A7sus4";

    private const string Tune = """
        A4:2 D5 F#5 A5:6 F#5:2 A5 | C#6:3 A5 E5:6 -:4 | B5:3 A5 F#5:4 D5:2 E5 F#5 | E5:12 -:4 |
        B4:2 D5 F#5 B5:6 A5:2 B5  | C#6:3 A5 E5:6 F#5:2 A5 | B5:3 D6 B5:4 A5:2 G5 F#5 | E5:8 D5:4 -
        """;

    protected override Song Compose()
    {
        var song = new Song("D major", 116, Kits.House) { IsLoop = true, Swing = 0.12 };
        song.Section("cheer", 8, Chords)
            .Drums(Grooves.Disco, Fills.Claps).Gain(-1).Crash()
            .Bass(Basses.Finger, "1-.1 ..8. 1-.5 .8>.")
            .Stabs(Keys.Piano, "x-.x -.x- .... x-..")
            .Pad(Pads.Strings).Gain(-2)
            .Lead(Leads.Crystal, Tune).Gain(-1);
        // Keeps the chords but swaps the lead for a kalimba figure. Its last chord, A7sus4, also
        // has to lead back to the Dadd9 that opens the loop.
        song.Section("coast", 8, Chords)
            .Drums(Grooves.DeepHouse, Fills.Snare).Gain(-1).Swell()
            .Bass(Basses.Finger, "1--. ..1. ..5- ..>.")
            .Stabs(Keys.Electric, "x--- --x- ---. ..x.")
            .Pad(Pads.Air)
            .Arp(Bells.Kalimba, "3.4 5.3 6.");
        return song;
    }
}
