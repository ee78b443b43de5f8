/*
 * Writes the ending's song and the cues that go with it. Compose lays ten sections end to end, 55
 * bars of 2.4 s or 132 s in all, and Tracks pins each cue to a section's name, a bar and a beat
 * instead of to seconds. Those names are all that ties the two together, so a section renamed or
 * shortened in Compose needs its cues looked at too.
 */
using Korvessa.Engine.Music;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Studio.Pieces;

/// <summary>"First Morning", the ending. A credit takes 1.2 s to appear, which at this tempo is two beats.</summary>
public sealed class Ending() : Piece("Audio/BGM/ENDING/Ending")
{
    /// <summary>
    /// Eight entries for eight bars: the comma splits the last bar between two chords, and a slash
    /// sets the bass, which steps down D, C#, B before it drops to G.
    /// </summary>
    private const string VerseChords = "Dadd9 A/C# Bm7 Gmaj7 Em7 D/F# Gmaj7 Asus4,A";

    /// <summary>
    /// A length holds until another is given, and each bar must fill 16 sixteenths: the first has a
    /// rest of 4, F#4 and A4 of 2, then D5 and E5 of 4.
    /// </summary>
    private const string Verse = """
        -:4 F#4:2 A4 D5:4 E5 | C#5:6 B4:2 A4:8 | -:4 F#4:2 B4 D5:4 F#5 | D5:12 -:4 |
        -:4 G4:2 B4 E5:4 G5  | F#5:6 E5:2 D5:4 A4 | B4:6 D5:2 F#5:4 G5 | E5:12 -:4
        """;

    /// <summary>
    /// Sounds only in its second and fourth bars, while Verse holds a long A4 and a long D5.
    /// </summary>
    private const string Echo = "-:16 | -:8 E6:2 C#6 A5:4 | -:16 | -:6 B5:2 D6 E6 A5:4";
    private const string Ripple = "1 2 3 5 4 3";

    protected override Song Compose()
    {
        var song = new Song("D major", 100, Kits.Synthwave) { Hall = 3.2f, Pump = 0.7f };
        // Gain, Sweep and During set the part named just before them, so their place in the chain
        // matters: here During keeps the bass, not the bells, to bars 3 and 4.
        song.Section("intro", 4, "Gmaj7 Dadd9 Gmaj7 Asus4,A")
            .Impact().Swell()
            .Pad(Pads.Choir).Gain(1)
            .Arp(Plucks.Harp, Ripple, step: 2).Gain(1)
            .Counter(Bells.Glass, "F#5:3 B5 F#5:10 | -:8 A5:4 D6 | F#5:3 B5 D6:10 | E6:16").Gain(2)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-4).During(3, 4);
        song.Section("verse", 8, VerseChords)
            .Drums(Grooves.SynthwaveHalf, Fills.Snare).Gain(-3).Crash()
            .Bass(Basses.Finger, "1--- --1- 1--- --5-").Gain(-1)
            .Stabs(Keys.Piano, "x--- --x- ---- x---").Gain(-1)
            .Pad(Pads.Warm).Gain(-2)
            .Lead(Leads.Flute, Verse).Gain(-2);
        song.Section("verse 2", 8, VerseChords)
            .Drums(Grooves.SynthwaveVerse, Fills.Toms).Gain(-2).Crash()
            .Bass(Basses.Runner, "1-1-").Sweep(0.5f, 0.7f).Gain(-1)
            .Stabs(Keys.Piano, "x--- --x- ---- x---").Gain(-2)
            .Pad(Pads.Warm).Gain(-1)
            .Arp(Plucks.Spark, Ripple).Sweep(0.5f, 0.9f).Gain(-1)
            .Lead(Leads.Hollow, Verse).Gain(-2)
            .Counter(Bells.Glass, Echo);
        // The bass opens from 0.5 to 1 across the two bars, and the lead rests on the last beat to
        // make room for the chorus.
        song.Section("build", 2, "G A")
            .Drums(Grooves.Kicks).Gain(-2).Roll(2)
            .Bass(Basses.Runner, "1111").Sweep(0.5f, 1).Gain(-1)
            .Pad(Pads.Sweep)
            .Lead(Leads.Hollow, "B4:4 D5 G5 B5 | A5:8 C#6:4 -").Gain(-1)
            .Gap().Riser(2);
        song.Section("chorus", 8, CourierTheme.Chords)
            .Drums(Grooves.SynthwaveChorus, Fills.Toms).Impact()
            .Bass(Basses.Runner, "1181 1181 1181 1858")
            .Pad(Pads.Strings).Gain(1)
            .Arp(Plucks.Spark, Ripple, octave: 1)
            .Lead(Leads.Brass, CourierTheme.Tune).Gain(0.5f);
        // Has a name of its own so that Tracks can tell it from the first chorus; the harmony and
        // the bells are added to the repeat alone.
        song.Repeat("chorus", "chorus 2")
            .Harmony(Leads.Neon, CourierTheme.Tune)
            .Counter(Bells.Glass, CourierTheme.Tune, octave: 1).Gain(-2);
        song.Section("fall", 2, "Gmaj7 A7sus4")
            .Crash().Fall()
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-3)
            .Pad(Pads.Strings).Sweep(1, 0.5f)
            .Arp(Plucks.Harp, Ripple, step: 2).Gain(1);
        // The piano has the tune with only a pad until bar 5, where bass and drums enter together
        // with the PLAYINF cue.
        song.Section("break", 8, CourierTheme.Chords)
            .Pad(Pads.Air)
            .Stabs(Keys.Piano, "x--- ---- x--- ----").Gain(-1)
            .Lead(Keys.Piano, CourierTheme.Tune).Gain(-2)
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-4).During(5, 8)
            .Drums(Grooves.Heartbeat, Fills.LongToms).Gain(-2).During(5, 8)
            .Riser(2);
        song.Section("chorus 3", 4, CourierTheme.AnswerChords)
            .Drums(Grooves.SynthwaveChorus, Fills.Toms).Impact()
            .Bass(Basses.Runner, "1181 1181 1181 1858")
            .Pad(Pads.Strings).Gain(1)
            .Pad(Pads.Choir)
            .Arp(Plucks.Spark, Ripple, octave: 1)
            .Lead(Leads.Brass, CourierTheme.Answer).Gain(0.5f)
            .Harmony(Leads.Neon, CourierTheme.Answer);
        song.Section("outro", 3, "Gmaj7 Dadd9 Dadd9")
            .Impact()
            .Bass(Basses.Sub, "1--- ---- ---- ----").Gain(-3).During(1, 2)
            .Pad(Pads.Choir).Sweep(1, 0.5f)
            .Arp(Plucks.Harp, Ripple, step: 2).During(1, 2)
            .Counter(Bells.Glass, "F#5:3 B5 F#5:10 | A5:8 E6 | D6:16").Gain(2);
        return song;
    }

    /// <summary>
    /// Bars and beats count from 1, and a cue may lie past its section's end: END, in bar 4 of a
    /// three-bar outro, falls 1.8 s after the last bar. Beat 4.5 is the same moment as beat 0.5 of
    /// the next bar, so TITLE_1 lands with INFO_8 and TITLE_2 with INFO_9.
    /// </summary>
    protected override IReadOnlyList<TimingTrack> Tracks() =>
    [
        new("Ending",
        [
            Cue("LOGODISP", "intro"),
            Cue("TOSTOP", "intro", bar: 2, beat: 2.5),
            Cue("OPEN", "intro", bar: 4, beat: 3),
            Cue("TITLE_0", "intro", bar: 4, beat: 3),
            Group(0, "verse"),
            Group(1, "verse", bar: 5),
            Group(2, "verse 2"),
            Group(3, "verse 2", bar: 5),
            Group(4, "build"),
            Group(5, "chorus"),
            Group(6, "chorus", bar: 5),
            Group(7, "chorus 2"),
            Cue("TITLE_1", "chorus 2", bar: 4, beat: 4.5),
            Group(8, "chorus 2", bar: 5),
            Cue("TITLE_2", "chorus 2", bar: 6, beat: 4.5),
            Group(9, "chorus 2", bar: 7),
            Cue("CLOSE", "fall", bar: 2, beat: 3),
            Cue("STOP", "break"),
            Cue("MSG_0", "break"),
            Cue("MSG_1", "break", bar: 3),
            Cue("PLAYINF", "break", bar: 5),
            Cue("RESULTINF", "break", bar: 7, beat: 2),
            Cue("TOEND", "chorus 3"),
            Cue("MSG_2", "chorus 3"),
            Cue("MSG_CLS", "chorus 3", bar: 4, beat: 3),
            Cue("PROJECT", "outro"),
            Cue("END", "outro", bar: 4, beat: 4),
        ]),
    ];

    /// <summary>Half a beat early: the group before takes that long to fade.</summary>
    private TimingEvent Group(int number, string section, int bar = 1) => Cue($"INFO_{number}", section, bar, beat: 0.5);
}
