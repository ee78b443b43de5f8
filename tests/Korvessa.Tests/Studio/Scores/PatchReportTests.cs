/*
 * Checks how a song's sounds are traced back to the library presets they came from, and how much
 * two songs share. PresetOf names a single patch, PresetsOf collects those of a song, and Shared
 * compares two such lists; the first test applies the same measure to the real stages.
 */
using Korvessa.Studio.Library;
using Korvessa.Studio.Reports;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;

namespace Korvessa.Tests.Studio.Scores;

public sealed class PatchReportTests
{
    [Fact]
    public void NoTwoStageSongsShareMoreThanAThirdOfTheirPresets()
    {
        // Only the first pair is looked at, so the test relies on Pairs putting the greatest share
        // first.
        var (some, other, shared, both) = PatchReport.Pairs(Work.All().OfType<Stage>()).First();

        Assert.True(shared <= 1 / 3.0 + 1e-9, $"{some.Name} and {other.Name} share {shared:0.00}: {string.Join(", ", both)}");
    }

    [Fact]
    public void AKnobTurnedOnAPresetLeavesItThatPresetButNewOscillatorsOrAnotherFilterDoNot()
    {
        // Even the name is changed here, so the preset must be recognised by its sound settings; a
        // patch that matches none is reported under its own name, as with "Pure".
        var darker = Leads.Neon with { Filter = Leads.Neon.Filter with { Cutoff = 900, Resonance = 0.6f }, Vibrato = 40, Name = "Dim" };
        var sine = Leads.Neon with { Oscillators = [new(Wave.Sine)], Name = "Pure" };
        var vowel = Leads.Neon with { Filter = Leads.Neon.Filter with { Kind = FilterKind.Vowel }, Name = "Sung" };

        Assert.Equal(["Leads.Neon", "Leads.Neon", "Pure", "Sung", "Pads.Glass"], [.. new[] { Leads.Neon, darker, sine, vowel, Pads.Glass }
            .Select(PatchReport.PresetOf)]);
    }

    [Fact]
    public void ASongsPresetsAreThoseThatPlayHoweverItVoicesThem()
    {
        var song = new Song("A minor", 120, Kits.House) { Voicing = new(Brightness: 0.6f, Length: 1.4f, Width: 0.5f, Grit: 2) };
        song.Section("verse", 2, "Am F").Drums(Grooves.Kicks).Pad(Pads.Warm).Bass(Basses.Sub, "1-1-").Lead(Leads.Neon, "-:16");
        song.Repeat("verse", "chorus").Lead(Leads.Neon with { Vibrato = 0 }, "A4:16");
        // Retuning the kit and replacing its kick still leaves it counted as Kits.Trance.
        var other = new Song("A minor", 120, Kits.Trance.Tuned(0.9f).With((Drum.Kick, Drums.Kick(40, 0.5f, click: 0))));
        other.Section("verse", 1, "Am").Pad(Pads.Warm).Lead(Leads.Supersaw, "A4:16");

        var presets = PatchReport.PresetsOf(song);

        Assert.Equal(["Kits.House", "Pads.Warm", "Basses.Sub", "Leads.Neon"], presets);
        Assert.Equal(["Kits.Trance", "Pads.Warm", "Leads.Supersaw"], PatchReport.PresetsOf(other));
        // Only Pads.Warm is in both lists, and 4 + 3 - 1 = 6 presets are distinct, which gives
        // 1/6.
        Assert.Equal(1 / 6.0, PatchReport.Shared(presets, PatchReport.PresetsOf(other)), 6);
    }
}
