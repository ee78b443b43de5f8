using System.Collections.Immutable;

namespace Korvessa.Game.Foundation;

/// <summary>The game's fixed tables. A table by level is read at index level − 1.</summary>
public static partial class SettingArrayConst
{
    public const string LAYOUT_SAME = "SAME";
    public const string LAYOUT_OPPOSITE = "OPPOSITE";
    public const string LAYOUT_OPPOSITE_TWO = "OPPOSITE_TWO";
    public const string LAYOUT_OPPOSITE1 = "OPPOSITE1";
    public const string LAYOUT_OPPOSITE2 = "OPPOSITE2";
    public const string LAYOUT_UPRIGHT = "UPRIGHT";
    public const string LAYOUT_CENTER = "CENTER";
    public const string LAYOUT_CROSS = "CROSS";
    public const string LAYOUT_MIDDLE = "MIDDLE";
    public const string LAYOUT_MIDDLE1 = "MIDDLE1";
    public const string LAYOUT_MIDDLE2 = "MIDDLE2";
    public const string LAYOUT_LINE = "LINE";
    public const string LAYOUT_FLOOR = "FLOOR";
    public const string LAYOUT_SPACE = "SPACE";

    public const string SETTING_NUM_1 = "1";
    public const string SETTING_NUM_2 = "2";
    public const string SETTING_NUM_3 = "3";
    public const string SETTING_NUM_4 = "4";
    public const string SETTING_NUM_5 = "5";

    public const string OBST_TEXT_KIND_SPIRAL = "Spiral";
    public const string OBST_TEXT_KIND_LINER = "Liner";
    public const string OBST_TEXT_APPER_NORMAL = "Normal";
    public const string OBST_TEXT_APPER_BEGIN = "Beginning";
    public const string OBST_TEXT_APPER_SUDDEN = "Suddenly";

    /// <summary>The run's pace by speed level. Each moving thing scales it by a factor of its own; the road by 5.</summary>
    public static readonly ImmutableArray<float> ScrollSpeedArray = [7.3f, 8.2f, 9.1f, 10.0f, 10.8f];

    /// <summary>How fast an obstacle piece slides across its floor, by speed level.</summary>
    public static readonly ImmutableArray<float> SlideSpeedArray = [6.7f, 7.7f, 8.7f, 9.7f, 10.7f];

    public static readonly ImmutableArray<float> PlanSpeedArray = [3.5f, 4.75f, 5.0f, 6.0f, 7.0f];

    /// <summary>Four entries only: it is read by a count of pieces, not by speed level.</summary>
    public static readonly ImmutableArray<float> BeamDepthSpeedArray = [0f, 1.6f, 3.2f, 4.8f];

    /// <summary>Seconds before an animated piece opens, by speed level.</summary>
    public static readonly ImmutableArray<float> ObstAnimWaitTimeArray = [1.0f, 0.8f, 0.5f, 0.3f, 0.1f];

    /// <summary>Partitions shown. Four entries only: it is read by the scheduler's level, not by speed level.</summary>
    public static readonly ImmutableArray<int> PartitionDispCount = [4, 3, 2, 0];

    // Weights of what a pick-up slot brings, by level.
    public static readonly ImmutableArray<float> DebrisMakePro_NoDebris_Array = [40, 40, 40, 40, 40];
    public static readonly ImmutableArray<float> DebrisMakePro_Speed_Array = [40, 45, 45, 45, 45];
    public static readonly ImmutableArray<float> DebrisMakePro_Slow_Array = [10, 10, 10, 10, 10];
    public static readonly ImmutableArray<float> DebrisMakePro_Life_Array = [10, 5, 5, 5, 5];
}
