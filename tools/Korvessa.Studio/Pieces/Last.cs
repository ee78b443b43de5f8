/*
 * Sets the last scene's song: 11 bars at 75 BPM, or 35.2 s, played once. It fills out by degrees,
 * from pad and piano to the theme's question on the music box, then to its answer with strings and
 * flute, before one bar closes it.
 */
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Pieces;

/// <summary>The last scene: the courier's theme on a music box. Its scene counts in bars of 3.2 seconds, so the tempo is fixed.</summary>
public sealed class Last() : Piece("Audio/BGM/LAST/Last")
{
    protected override Song Compose()
    {
        var song = new Song("D major", 75, Kits.Soft) { Hall = 4, Pump = 0 };
        song.Section("still", 2, "Gmaj7 Dadd9")
            .Pad(Pads.Air).Sweep(0.4f, 0.8f)
            .Arp(Keys.Piano, "1 3 4 5 . 4 3 .", step: 2).Gain(1);
        song.Section("question", 4, CourierTheme.QuestionChords)
            .Pad(Pads.Air)
            .Arp(Keys.Piano, "1 2 3 4 . 3 2 .", step: 2)
            .Lead(Bells.MusicBox, CourierTheme.Question).Gain(-2)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-6).During(3, 4)
            .Swell();
        // The flute doubles the music box an octave lower from the same string, so a change to the
        // tune reaches both.
        song.Section("answer", 4, CourierTheme.AnswerChords)
            .Pad(Pads.Strings).Sweep(0.6f, 0.9f)
            .Arp(Keys.Piano, "1 2 3 4 5 4 3 2", step: 2)
            .Lead(Bells.MusicBox, CourierTheme.Answer).Gain(-1)
            .Counter(Leads.Flute, CourierTheme.Answer, octave: -1)
            .Bass(Basses.Sub, "1--- ---- 1--- ----").Gain(-4);
        song.Section("home", 1, "Dadd9")
            .Pad(Pads.Air)
            .Lead(Bells.MusicBox, "D5:1 F#5 A5 D6 F#6:12").Gain(-3);
        return song;
    }
}
