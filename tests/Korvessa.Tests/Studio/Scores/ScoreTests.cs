/*
 * Checks the written form of songs, from a single line of melody up to a mixed recording. Most
 * tests write a short Section, sometimes repeat or transpose it, and compare the note names of the
 * stems that Arrange gives; others look at parsing faults, at the clashes the Proofreader finds,
 * or at loudness after Desk.Mix. Lengths are in sixteenths, sixteen to a bar.
 */
using Korvessa.Studio;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Mixing;
using Korvessa.Studio.Synthesis.Signal;

namespace Korvessa.Tests.Studio.Scores;

public sealed class ScoreTests
{
    [Fact]
    public void ATuneKeepsItsLengthsAcrossTiesTripletsAndBars()
    {
        // A length holds until the next one is given: three notes of 4/3 fill 4, and the rest
        // brings the chord to 8. The tie adds another 8 across the bar line, making 16, and Bb3
        // starts on 24, sliding from E5 (76), the last pitch before it.
        var (notes, length) = Melody.Parse("C4:4/3 Eb4 F#4 -:4 !C5+E5:8 | _ ~Bb3");

        Assert.Equal(32, length);
        Assert.Equal([60, 63, 66, 72, 76, 58], notes.Select(note => note.Pitch));
        Assert.Equal([(8, 16), (8, 16), (24, 8)], notes.Skip(3).Select(note => (Math.Round(note.Start, 6), note.Length)));
        Assert.True(notes[3].Velocity > notes[0].Velocity);
        Assert.Equal(76, notes[^1].SlideFrom);
    }

    /// <summary>
    /// One bar of chords, tune or bass may stand for all four by repeating, but three cannot.
    /// Spaces in a bass pattern are not steps, so 4 + 4 + 4 + 3 makes 15.
    /// </summary>
    [Theory]
    [InlineData("Am", "A4:16 | A4:15", "1111", "\"verse\" (from bar 1), bar 2 of a tune, \"A4:15\" lasts 15 sixteenths")]
    [InlineData("Am", "H4:16", "1111", "\"H4\" does not begin with a note")]
    [InlineData("Am", "A4:16 | A4 | A4", "1111", "a tune of 3 bars does not fill 4")]
    [InlineData("Am", "A4:16", "1.1. 1.1. 1.1. 1.1", "has 15 steps")]
    [InlineData("Am", "A4:16", "1.x.", "holds 'x'")]
    [InlineData("Am13", "A4:16", "1111", "\"Am13\" is not a chord")]
    [InlineData("Am F C", "A4:16", "1111", "3 bars of chords do not fill 4")]
    public void AMiswrittenScoreSaysWhere(string chords, string tune, string bass, string fault)
    {
        var song = new Song("A minor", 120, Kits.House);
        // The fault must be thrown while the section is being written, as Arrange is not called.
        var error = Assert.Throws<StudioException>(() => song.Section("verse", 4, chords).Lead(Leads.Neon, tune).Bass(Basses.Sub, bass));
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BassAndTuneFollowTheChordsIntoAnotherKey()
    {
        var song = new Song("B minor", 120, Kits.House) { WrittenIn = "A minor" };
        song.Section("verse", 2, "Am F/A,G").Bass(Basses.Sub, "1... 3... 1... 8...").Lead(Leads.Neon, "E5:16");

        var stems = song.Arrange().Stems.Select(stem => string.Join(' ', stem.Notes.Select(timed => Pitch.Name(timed.Note.Pitch))));
        // Everything sounds two semitones higher, so F/A,G becomes G/B,A. Over G/B, step 1 takes
        // the written bass note B and step 3 the chord's third, also B, hence B1 twice.
        Assert.Equal(["B1 D2 B1 B2 B1 B1 A1 A2", "F#5 F#5"], stems);
    }

    /// <summary>
    /// Over C, F5 clashes when held for 8 but passes when it lasts 2, and D5 is colour even for a
    /// whole bar. In the last case F5 fits the F chord and clashes once C takes over halfway.
    /// </summary>
    [Theory]
    [InlineData("C", "F5:8 E5", true)]
    [InlineData("C", "F5:2 E5:14", false)]
    [InlineData("C", "D5:16", false)]
    [InlineData("Am", "C#5:4 A4:12", true)]
    [InlineData("E", "G5:16", true)]
    [InlineData("E", "G#5:16", false)]
    [InlineData("F,C", "F5:16", true)]
    public void TheProofreaderTellsClashesFromColourAndPassingNotes(string chords, string tune, bool clashes)
    {
        var song = new Song("A minor", 120, Kits.House);
        song.Section("verse", 1, chords).Lead(Leads.Neon, tune);
        Assert.Equal(clashes, Proofreader.Clashes(song).Any());
    }

    [Fact]
    public void AKeyChangeLiftsChordsAndTunesAndARepeatKeepsIt()
    {
        var song = new Song("A minor", 120, Kits.House);
        song.Section("chorus", 1, "Am").Lead(Leads.Neon, "A4:8 C5").Bass(Basses.Sub, "1--- ---- ---- ----");
        song.Repeat("chorus", "chorus 2").Modulate(2).Harmony(Leads.Brass, "E5:16");
        song.Repeat("chorus 2", "chorus 3");

        var stems = song.Arrange().Stems.Select(stem => string.Join(' ', stem.Notes.Select(timed => Pitch.Name(timed.Note.Pitch))));
        // Stems come in order of first use, each running through all the sections. The second
        // repeat copies the lifted chorus and stays two semitones up without being lifted again.
        // The harmony gives D5, the third of the lifted chord, and not E5 moved up to F#5.
        Assert.Equal(["A4 C5 B4 D5 B4 D5", "A1 B1 B1", "D5 D5"], stems);
        Assert.Empty(Proofreader.Clashes(song));
    }

    [Fact]
    public void ASongsLiftRaisesItsChorusesAboveTheRest()
    {
        // How much louder the chorus is than the verse, leaving out the last 2.5 seconds of the
        // song.
        double Contrast(float lift)
        {
            var song = new Song("A minor", 120, Kits.House) { Lift = lift };
            song.Section("verse", 2, "Am F").Drums(Grooves.Kicks).Pad(Pads.Warm).Bass(Basses.Sub, "1-1-");
            song.Repeat("verse", "chorus");
            var meter = new Loudness(Desk.Mix(song.Arrange()));
            return meter.Between(song.TimeOf("chorus"), song.Seconds - 2.5) - meter.Between(0, song.TimeOf("chorus"));
        }

        // Subtracting the contrast without lift removes any difference the two sections have
        // anyway.
        Assert.Equal(4, Contrast(4) - Contrast(0), tolerance: 0.5);
        Assert.Throws<StudioException>(() => new Song("A minor", 120, Kits.House) { Loudness = -10 });
    }
}
