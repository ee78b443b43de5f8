using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Scores;

/// <summary>What one instrument, or the drums, play in a section. Times are sixteenths from the section's start.</summary>
internal sealed record Clip
{
    public Patch? Patch { get; init; }

    public Role? Role { get; init; }

    public IReadOnlyList<ScoreNote> Notes { get; init; } = [];

    public IReadOnlyList<Hit> Hits { get; init; } = [];

    /// <summary>dB.</summary>
    public float Gain { get; init; }

    public (float From, float To) Open { get; init; } = (1, 1);

    /// <summary>A copy with only what starts in a stretch, and with the notes cut off at its end.</summary>
    public Clip Within(double start, double end) => this with
    {
        Notes =
        [
            .. Notes.Where(note => note.Start >= start && note.Start < end)
                .Select(note => note with { Length = Math.Min(note.Length, end - note.Start) }),
        ],
        Hits = [.. Hits.Where(hit => hit.Start >= start && hit.Start < end)],
    };
}
