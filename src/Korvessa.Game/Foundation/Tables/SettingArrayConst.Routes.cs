/*
 * Ties each stage number to its clear bit, its opening condition and the text of its locked
 * button, and places the stages in the route window. The index of a row in the private table is
 * the stage number, and three public arrays are projected from that table, so they keep the same
 * length and order. Static initializers run in the order they are written, so the table must stay
 * above those arrays. Inserting a row in the middle renumbers the stages after it, and the grid,
 * which holds each number from 0 to 29 once, must then change too.
 */
using System.Collections.Immutable;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Foundation;

public static partial class SettingArrayConst
{
    /// <summary>Marks a cell of <see cref="RouteButtonStageNoArray"/> that has no button.</summary>
    public const int NO_ROUTE = -1;

    /// <summary>One row for each stage, in the order of their numbers.</summary>
    private static readonly (int ClearBit, OpenCondition Condition, string Text)[] Routes =
    [
        (STAGE_CLEAR_PRACTICE1, new(STAGE_OPEN_PRACTICE, OPENCONDITION_OPEN), ""),
        (STAGE_CLEAR_PRACTICE2, new(STAGE_OPEN_PRACTICE, OPENCONDITION_OPEN), ""),
        (STAGE_CLEAR_PRACTICE3, new(STAGE_EX_OPEN_PRACTICE, OPENCONDITION_EX), "PRACTICE;EXTRA;ROUTE"),
        (STAGE_CLEAR_TOUR1, new(STAGE_OPEN_TOUR, OPENCONDITION_OPEN), "PRACTICE;ROUTE;COMPLETION"),
        (STAGE_CLEAR_TOUR2, new(STAGE_OPEN_TOUR, OPENCONDITION_OPEN), "PRACTICE;ROUTE;COMPLETION"),
        (STAGE_CLEAR_TOUR3, new(STAGE_OPEN_TOUR, OPENCONDITION_OPEN), "PRACTICE;ROUTE;COMPLETION"),
        (STAGE_CLEAR_TOUR4, new(STAGE_OPEN_TOUR, OPENCONDITION_OPEN), "PRACTICE;ROUTE;COMPLETION"),
        (STAGE_CLEAR_TOUR5, new(STAGE_EX_OPEN_TOUR, OPENCONDITION_EX), "TOUR;EXTRA;ROUTE"),
        (STAGE_CLEAR_MISSION1, new(STAGE_OPEN_MISSION, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_MISSION2, new(STAGE_OPEN_MISSION, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_MISSION3, new(STAGE_OPEN_MISSION, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_MISSION4, new(STAGE_OPEN_MISSION, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_MISSION5, new(STAGE_EX_OPEN_MISSION, OPENCONDITION_EX), "MISSION;EXTRA;ROUTE"),
        (STAGE_CLEAR_EXTRA1_1, new(STAGE_OPEN_EXTRA1, OPENCONDITION_OPEN), "PRACTICE;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA1_2, new(STAGE_OPEN_EXTRA2, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA1_3, new(STAGE_OPEN_EXTRA3, OPENCONDITION_OPEN), "MISSION;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA1_4, new(STAGE_EX_OPEN_GAMECLEAR, OPENCONDITION_EX), "ALL ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA1_5, new(STAGE_EX_OPEN_TOTALSCORE1, OPENCONDITION_EX), "TOTAL SCORE;OVER;10 MILLION"),
        (STAGE_CLEAR_EXTRA2_1, new(STAGE_OPEN_EXTRA2, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA2_2, new(STAGE_OPEN_EXTRA2, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA2_3, new(STAGE_OPEN_EXTRA2, OPENCONDITION_OPEN), "TOUR;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA2_4, new(STAGE_EX_OPEN_GAMECLEAR, OPENCONDITION_EX), "ALL ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA2_5, new(STAGE_EX_OPEN_TOTALSCORE2, OPENCONDITION_EX), "TOTAL SCORE;OVER;20 MILLION"),
        (STAGE_CLEAR_EXTRA3_1, new(STAGE_OPEN_EXTRA3, OPENCONDITION_OPEN), "MISSION;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA3_2, new(STAGE_OPEN_EXTRA3, OPENCONDITION_OPEN), "MISSION;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA3_3, new(STAGE_OPEN_EXTRA3, OPENCONDITION_OPEN), "MISSION;ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA3_4, new(STAGE_EX_OPEN_GAMECLEAR, OPENCONDITION_EX), "ALL ROUTE;COMPLETION"),
        (STAGE_CLEAR_EXTRA3_5, new(STAGE_EX_OPEN_TOTALSCORE3, OPENCONDITION_EX), "TOTAL SCORE;OVER;40 MILLION"),
        (STAGE_CLEAR_DELIVERY1, new(STAGE_OPEN_DELIVERY, OPENCONDITION_OPEN), ""),
        (STAGE_CLEAR_DELIVERY2, new(STAGE_OPEN_DELIVERY2, OPENCONDITION_OPEN), "FINAL;ROUTE"),
    ];

    /// <summary>
    /// Shared by the entries at positions 1, 3, 4 and 5 of MODE_EXPAN_TEXT, so an edit here changes
    /// the task shown for four modes. It must stay above that array, which copies it during static
    /// initialization; placed below, it would still be a default tuple with null strings when
    /// copied. Both languages break into two lines at the ";".
    /// </summary>
    private static readonly (string English, string Japanese) TwoMissTask =
        ("TASK:Make the progress degree 100%;within 2 misses.", "課題:ミスを二回以内に抑止して;進捗度を100%にする");

    /// <summary>Each stage's clear bit: of ExStageClearInf for stages 13 to 27, of StageClearInf for the rest.</summary>
    public static readonly ImmutableArray<int> RouteClearCheckArray = [.. Routes.Select(route => route.ClearBit)];

    /// <summary>
    /// The bit means nothing without the set it belongs to: stage 2 and stage 3 both carry bit
    /// value 1, but the first is looked up in ExStageOpenInf and the second in StageOpenInf. Stages
    /// 0 and 1 carry 0, so a test such as (flags &amp; bit) != 0 can never succeed for them. One
    /// bit can open several stages: 3 to 6 share STAGE_OPEN_TOUR, 16, 21 and 26 share
    /// STAGE_EX_OPEN_GAMECLEAR, and stage 14 opens with 18 to 20 though it stands in another
    /// column.
    /// </summary>
    public static readonly ImmutableArray<OpenCondition> StageOpenConditionArray = [.. Routes.Select(route => route.Condition)];

    /// <summary>What a locked route's button says, with ";" for a line break.</summary>
    public static readonly ImmutableArray<string> StageOpenConditionText_Array = [.. Routes.Select(route => route.Text)];

    /// <summary>The bit of ClearMessageInf for each stage that has a clear message to show once: stages 0 to 12.</summary>
    public static readonly ImmutableArray<int> ClearCheckFlg_Array = [.. Enumerable.Range(0, 13).Select(stageNo => 1 << stageNo)];

    /// <summary>The route window's grid of stage numbers. Each column is one <see cref="StageLevel"/>.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> RouteButtonStageNoArray =
    [
        [0, 3, 8, 13, 18, 23, NO_ROUTE],
        [1, 4, 9, 14, 19, 24, 28],
        [2, 5, 10, 15, 20, 25, NO_ROUTE],
        [NO_ROUTE, 6, 11, 16, 21, 26, NO_ROUTE],
        [NO_ROUTE, 7, 12, 17, 22, 27, 29],
    ];

    /// <summary>The task of each <see cref="StageLevel"/>, with ";" for a line break.</summary>
    public static readonly ImmutableArray<(string English, string Japanese)> MODE_EXPAN_TEXT =
    [
        ("TASK:Make progress degree 100%.", "課題:進捗度を100%にする"),
        TwoMissTask,
        ("TASK:Collect all five colors rings;within 2 misses.", "課題:ミス二回以内で五色のリングを;全て集める"),
        TwoMissTask,
        TwoMissTask,
        TwoMissTask,
        ("TASK:Make the progress degree 100%;without miss.", "課題:ミスなしで進捗度を100%にする"),
    ];
}
