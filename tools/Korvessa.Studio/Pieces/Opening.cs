/*
 * Writes the opening film's song and its cues: 12 bars of two seconds, so 24 s up to the end of
 * the last bar. Compose names four sections, and Tracks finds its moments by those names, so both
 * must change together.
 */
using Korvessa.Engine.Music;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Pieces;

/// <summary>"The Courier", the first launch's film. Its scene counts in bars of two seconds, so the tempo is fixed.</summary>
public sealed class Opening() : Piece("Audio/BGM/OPENING/Opening")
{
    /// <summary>A note for each letter of the game's name.</summary>
    private const string Letters = "B4:4 D5 G5 B5 | C#5 E5 A5 C#6";

    protected override Song Compose()
    {
        var song = new Song("B minor", 120, Kits.Synthwave) { Hall = 3, Pump = 0.9f };
        song.Section("intro", 4, "Bmadd9 Gmaj7 D A")
            .Impact()
            .Pad(Pads.Warm).Sweep(0.4f, 0.9f).Gain(1)
            .Counter(Bells.Glass, CourierTheme.Question).Gain(3)
            .Arp(Plucks.Spark, "1 3 2 4").Sweep(0.35f, 0.9f)
            .Bass(Basses.Runner, "1111").Sweep(0.2f, 0.7f).Gain(-3).During(3, 4)
            .Drums(Grooves.Heartbeat, Fills.Toms).Gain(-2)
            .Riser(2);
        song.Section("chorus", 4, CourierTheme.QuestionChords)
            .Drums(Grooves.SynthwaveChorus, Fills.Rush).Impact()
            .Bass(Basses.Runner, "1181 1181 1181 1858")
            .Pad(Pads.Strings).Gain(1)
            .Arp(Plucks.Spark, "1 3 2 4", octave: 1)
            .Lead(Leads.Neon, CourierTheme.Question).Gain(0.5f)
            .Gap(0.5);
        // Lead and bells read the same eight notes, one on each beat and so half a second apart.
        // The first four are tones of G and the rest of A, which ties Letters to these two chords.
        song.Section("word", 2, "G A")
            .Drums(Grooves.Kicks).Crash().Roll(2)
            .Bass(Basses.Runner, "1--.")
            .Stabs(Keys.Poly, "x-..")
            .Lead(Leads.Neon, Letters)
            .Counter(Bells.Glass, Letters, octave: 1)
            .Riser(2);
        // One chord serves both bars. The lead holds through the first and rests in the second,
        // where the bells answer it.
        song.Section("name", 2, "Dadd9")
            .Impact().Fall()
            .Bass(Basses.Sub, "1--- ---- ---- ---- | ---- ---- .... ....")
            .Pad(Pads.Strings).Sweep(1, 0.5f).Gain(2)
            .Arp(Plucks.Spark, "1 2 3 4 5 6 7 8").Sweep(1, 0.4f)
            .Lead(Leads.Neon, "D6:16 | -:16")
            .Counter(Bells.Glass, "-:16 | F#5:3 B5 A5:10").Gain(2);
        return song;
    }

    /// <summary>
    /// CLOSE and END lie in bar 3 of a two-bar section, 0.75 s and 1.5 s after its last bar ends.
    /// </summary>
    protected override IReadOnlyList<TimingTrack> Tracks() =>
    [
        new("Opening",
        [
            Cue("START", "intro"),
            Cue("OPEN", "intro"),
            Cue("CLOSE", "chorus", bar: 4, beat: 4),
            Cue("WORD", "word"),
            Cue("OPEN", "word"),
            Cue("CLOSE", "name", bar: 3, beat: 2.5),
            Cue("END", "name", bar: 3, beat: 4),
        ]),
    ];
}
