using System.Collections.Immutable;
using System.Globalization;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>One row of a layout table.</summary>
/// <param name="LayOutInfo">For a pillar root, a word for each pillar or pair of pillars. For a cube root, a form and a count.</param>
public sealed record ObstractCombineInfo(params ImmutableArray<string> LayOutInfo)
{
    /// <param name="form">
    /// "LINE" for bars along the faces, "FLOOR" for cubes on the player's floor, "SPACE" for homing cubes in mid-air.
    /// </param>
    public ObstractCombineInfo(string form, int count, ObstractMotionKind motion)
        : this(form, count.ToString(CultureInfo.InvariantCulture)) => MotionInfo_Cube = motion;

    /// <summary>The motion of each pillar word; left empty when all stand still.</summary>
    public ImmutableArray<ObstractMotionKind> MotionInfo { get; init; } = [];

    public ObstractMotionKind MotionInfo_Cube { get; }

    /// <summary>The level at which the layout is scored. It is given when the row is chosen.</summary>
    public int LayOutLevel { get; init; }

    public string CubeForm => LayOutInfo[0];

    public int CubeCount => int.Parse(LayOutInfo[1], CultureInfo.InvariantCulture);
}
