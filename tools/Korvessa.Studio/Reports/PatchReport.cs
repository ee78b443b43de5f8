using System.Reflection;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static System.FormattableString;

namespace Korvessa.Studio.Reports;

/// <summary>
/// Which instruments each song plays, counted by the preset that they come from, so that two songs built from the same few presets are
/// found out however differently each sets them up.
/// </summary>
/// <remarks>
/// A patch counts as a library preset when it is one, or when it keeps a preset's oscillators and its kind of filter: a copy made with
/// <c>with</c> that only moves its envelope, cutoff, vibrato or effects is the same instrument. A song's <see cref="Voicing"/> is never
/// looked at, as it is one knob over every patch of the song. The drums count as one more patch, the make of their kit, however it is
/// tuned or whichever drums are swapped in; the sounds that join sections, which every song tunes to its key, are not counted.
/// </remarks>
internal static class PatchReport
{
    private static readonly Lazy<IReadOnlyList<(string Name, Patch Patch)>> Presets = new(FindPresets);

    /// <summary>The song's kit, then the presets of its pitched parts, by name, in the order that they first play.</summary>
    public static IReadOnlyList<string> PresetsOf(Song song) =>
    [
        $"{nameof(Kits)}.{song.Kit.Name}",
        .. song.Sections.SelectMany(section => section.Clips)
            .Where(clip => clip.Patch is not null && clip.Notes.Count > 0)
            .Select(clip => PresetOf(clip.Patch!))
            .Distinct(),
    ];

    /// <summary>The name of the preset that a patch comes from, or its own name, under its owner's, when it comes from none.</summary>
    public static string PresetOf(Patch patch)
    {
        var presets = Presets.Value;
        return presets.FirstOrDefault(preset => ReferenceEquals(preset.Patch, patch)).Name
            ?? presets.FirstOrDefault(preset => IsMadeLike(patch, preset.Patch)).Name
            ?? patch.Name;
    }

    /// <summary>The share of two songs' presets that both play: those in both over those in either.</summary>
    public static double Shared(IReadOnlyCollection<string> some, IReadOnlyCollection<string> others)
    {
        var either = some.Union(others).Count();
        return either == 0 ? 0 : (double)some.Intersect(others).Count() / either;
    }

    /// <summary>Every pair of stage songs, those that share most first.</summary>
    public static IEnumerable<(Stage Some, Stage Other, double Shared, IReadOnlyList<string> Both)> Pairs(IEnumerable<Stage> stages)
    {
        var played = stages.Select(stage => (Stage: stage, Presets: PresetsOf(stage.Song))).ToList();
        return played
            .SelectMany((some, i) => played.Skip(i + 1).Select(other => (
                some.Stage,
                other.Stage,
                Shared(some.Presets, other.Presets),
                (IReadOnlyList<string>)[.. some.Presets.Intersect(other.Presets)])))
            .OrderByDescending(pair => pair.Item3)
            .ThenBy(pair => pair.Item1.Number)
            .ThenBy(pair => pair.Item2.Number);
    }

    /// <summary>Each stage's presets, then the pairs that share most.</summary>
    public static IEnumerable<string> Full(IReadOnlyList<Stage> stages, int pairs = 12) =>
    [
        .. stages.Select(stage => Invariant($"{stage.Number,2} {stage.Name,-16} {string.Join(", ", PresetsOf(stage.Song))}")),
        .. Pairs(stages).Take(pairs).Select(pair =>
            Invariant($"{pair.Some.Number,2} and {pair.Other.Number,2} share {pair.Shared:0.00}: {string.Join(", ", pair.Both)}")),
    ];

    private static bool IsMadeLike(Patch patch, Patch preset) =>
        patch.Filter.Kind == preset.Filter.Kind && patch.Oscillators.SequenceEqual(preset.Oscillators);

    private static IReadOnlyList<(string Name, Patch Patch)> FindPresets() =>
    [
        .. typeof(Leads).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Leads).Namespace)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.FieldType == typeof(Patch))
                .Select(field => ($"{type.Name}.{field.Name}", (Patch)field.GetValue(null)!))),
    ];
}
