using Korvessa.Engine.Music;
using Korvessa.Studio.Packing;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Works;

/// <summary>Something that the studio records and ships.</summary>
public abstract class Work
{
    /// <summary>What the command line calls it.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Its score, unless it is an effect.</summary>
    public virtual Song? Song => null;

    /// <summary>Every effect, and every stage and piece that has a class in this assembly: there is no list to add to.</summary>
    public static IReadOnlyList<Work> All() =>
    [
        .. typeof(Work).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(Stage)) || type.IsSubclassOf(typeof(Piece))))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Work)Activator.CreateInstance(type)!),
        .. Effects.SoundEffects.All(),
    ];

    /// <summary>Writes it out for the synthesiser.</summary>
    /// <exception cref="StudioException">Its score or its chart has a fault.</exception>
    public abstract Arrangement Arrange();

    /// <summary>The files that the game gets.</summary>
    public abstract IEnumerable<ShippedFile> Pack(Recording recording);

    /// <summary>Each value is the loudness of a block, and belongs at the block's middle.</summary>
    protected static TimingTrack PowerTrack(Recording recording) => new(TrackIds.Power,
    [
        new(Recording.PowerSeconds / 2) { Duration = (recording.Power.Length - 1) * Recording.PowerSeconds, Curve = recording.Power },
    ]);
}
