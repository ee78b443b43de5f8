using System.Collections.Immutable;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>One layout of a pillar root: a word for each pillar or pair of pillars.</summary>
public sealed record PillarRow(params ImmutableArray<string> LayOutInfo)
{
    /// <summary>The motion of each word; left empty when all stand still.</summary>
    public ImmutableArray<ObstractMotionKind> MotionInfo { get; init; } = [];
}
