using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Pieces;

/// <summary>The bike waits at the start line. It rests on one open chord, since any song in any key may follow.</summary>
public sealed class StageOpening() : Piece("Audio/BGM/MAIN/StageOpening")
{
    protected override Song Compose()
    {
        var song = new Song("A mixolydian", 120, Kits.Soft) { IsLoop = true, Hall = 2.6f };
        song.Section("wait", 8, "Asus2 Asus2 A7sus4 A7sus4")
            .Impact()
            .Drums(Grooves.Heartbeat.With(Drum.Kick, "X..x .... X..x ....").With(Drum.Hat, "ooxo"))
            .Bass(Basses.Rolling, "1111").Sweep(0.5f, 0.8f).Gain(-1)
            .Pad(Pads.Sweep).Gain(2)
            .Arp(Plucks.Trance, "1 3 4 1 3 5 1 4").Sweep(0.6f, 0.9f).Gain(2)
            .Counter(Bells.Glass, "A5:6 E6:10 | -:16")
            .Swell();
        return song;
    }
}
