/*
 * Lists the rows a pillar or cube root can be built from, grouped by layout level, and the weights
 * for choosing among those levels. The position of a group in the pillar and cube tables is its
 * level, and the position of a weight is the level it counts for, so the order of both matters. A
 * pillar row names one or more layouts, and where it gives MotionInfo there is one motion for each
 * layout, in the same order. A cube row has one layout, a number and one motion. Both tables have
 * six groups, levels 0 to 5.
 */
using System.Collections.Immutable;
using Korvessa.Game.Obstacles.Layouts;
using static Korvessa.Game.Obstacles.Layouts.ObstractMotionKind;

namespace Korvessa.Game.Foundation;

// What the pillar and cube roots can look like. No row asks for more pieces than a root has.
public static partial class SettingArrayConst
{
    /// <summary>The pillar rows of each layout level, from 0.</summary>
    public static readonly ImmutableArray<ImmutableArray<ObstractCombineInfo>> PillarLayOut_Level =
    [
        [
            new(LAYOUT_SAME),
            new(LAYOUT_CENTER),
        ],
        [
            new(LAYOUT_SAME, LAYOUT_OPPOSITE),
            new(LAYOUT_SAME, LAYOUT_UPRIGHT),
            new(LAYOUT_SAME, LAYOUT_CROSS),
            new(LAYOUT_CENTER, LAYOUT_CROSS),
        ],
        [
            new(LAYOUT_CENTER) { MotionInfo = [RiseUp] },
            new(LAYOUT_SAME, LAYOUT_CENTER),
            new(LAYOUT_SAME, LAYOUT_OPPOSITE, LAYOUT_UPRIGHT),
            new(LAYOUT_OPPOSITE, LAYOUT_UPRIGHT, LAYOUT_CENTER),
        ],
        [
            new(LAYOUT_SAME, LAYOUT_CENTER) { MotionInfo = [None, RiseUp] },
            new(LAYOUT_CENTER, LAYOUT_CROSS) { MotionInfo = [RiseUp, None] },
            new(LAYOUT_CENTER, LAYOUT_CROSS) { MotionInfo = [RoundTrip, None] },
            new(LAYOUT_SAME, LAYOUT_OPPOSITE_TWO),
        ],
        [
            new(LAYOUT_SAME, LAYOUT_CENTER) { MotionInfo = [None, RoundTrip] },
            new(LAYOUT_CROSS, LAYOUT_MIDDLE) { MotionInfo = [None, RiseUp] },
            new(LAYOUT_UPRIGHT, LAYOUT_OPPOSITE_TWO, LAYOUT_CENTER) { MotionInfo = [None, None, RoundTrip] },
            new(LAYOUT_CROSS, LAYOUT_MIDDLE) { MotionInfo = [None, RoundTrip] },
        ],
        [
            new(LAYOUT_SAME, LAYOUT_CENTER, LAYOUT_CROSS) { MotionInfo = [None, RoundTrip, None] },
            new(LAYOUT_SAME, LAYOUT_UPRIGHT, LAYOUT_OPPOSITE_TWO),
            new(LAYOUT_SAME, LAYOUT_OPPOSITE_TWO, LAYOUT_CENTER),
            new(LAYOUT_SAME, LAYOUT_CROSS, LAYOUT_MIDDLE) { MotionInfo = [None, None, RoundTrip] },
        ],
    ];

    /// <summary>The rows sent between two beats. They leave the middle of the player's floor free.</summary>
    public static readonly ImmutableArray<ObstractCombineInfo> PillarLayOut_Upright =
    [
        new(LAYOUT_UPRIGHT),
        new(LAYOUT_UPRIGHT, LAYOUT_OPPOSITE),
        new(LAYOUT_UPRIGHT, LAYOUT_CROSS),
        new(LAYOUT_UPRIGHT, LAYOUT_OPPOSITE_TWO),
    ];

    /// <summary>The cube rows of each layout level, from 0.</summary>
    public static readonly ImmutableArray<ImmutableArray<ObstractCombineInfo>> CubeLayOut_Level =
    [
        [new(LAYOUT_LINE, 1, None)],
        [new(LAYOUT_FLOOR, 1, RoundTrip), new(LAYOUT_FLOOR, 2, Jump)],
        [new(LAYOUT_LINE, 1, RiseUp), new(LAYOUT_FLOOR, 2, RoundTrip), new(LAYOUT_FLOOR, 3, Jump)],
        [new(LAYOUT_SPACE, 1, Beam), new(LAYOUT_LINE, 2, RiseUp), new(LAYOUT_FLOOR, 3, RoundTrip)],
        [new(LAYOUT_SPACE, 2, Beam), new(LAYOUT_LINE, 3, RiseUp), new(LAYOUT_FLOOR, 4, Jump)],
        [new(LAYOUT_SPACE, 4, Beam), new(LAYOUT_LINE, 4, RiseUp), new(LAYOUT_FLOOR, 5, Jump)],
    ];

    /// <inheritdoc cref="PillarLayOut_Upright"/>
    public static readonly ImmutableArray<ObstractCombineInfo> CubeLayout_Upright =
        [new(LAYOUT_LINE, 1, None), new(LAYOUT_LINE, 2, None), new(LAYOUT_LINE, 3, None)];

    // By the stage's game level: the weights of layout levels 0, 1, 2 and so on.
    public static readonly ImmutableArray<float> ObstractMakePro_Level1 = [50, 50];
    /// <summary>
    /// Three weights reach layout levels 0 to 2. They total 100, so level 2 has 60 parts in 100.
    /// </summary>
    public static readonly ImmutableArray<float> ObstractMakePro_Level2 = [10, 30, 60];
    /// <summary>
    /// These four weights total 120, so they are not percentages: the 60 of level 3 is half of the
    /// total, and the 5 of level 0 about 4 percent.
    /// </summary>
    public static readonly ImmutableArray<float> ObstractMakePro_Level3 = [5, 20, 35, 60];
    /// <summary>
    /// Levels 1 and 2 weigh the same here, 10 parts in 100 each.
    /// </summary>
    public static readonly ImmutableArray<float> ObstractMakePro_Level4 = [2, 10, 10, 30, 48];
    /// <summary>
    /// Six weights cover levels 0 to 5, which is as far as the pillar and cube tables go. A seventh
    /// would stand for a level with no rows, unless both tables gained a group.
    /// </summary>
    public static readonly ImmutableArray<float> ObstractMakePro_Level5 = [1, 2, 8, 15, 30, 45];
}
