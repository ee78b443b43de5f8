using System.Collections.Immutable;
using Korvessa.Game.Foundation;

namespace Korvessa.Playtest.Playing;

internal static class Stages
{
    /// <summary>The stages that lead to the ending, in the order in which they open.</summary>
    public static readonly ImmutableArray<int> MainLine = [.. All.Where(stage => !ModeOf(stage).IsExtra())];

    public static IEnumerable<int> All => Enumerable.Range(0, SystemConst.STAGE_COUNT);

    /// <summary>By the running game's own record.</summary>
    public static IEnumerable<int> Cleared => All.Where(stage => CommonFuctionUtil.CheckStageClearCheck(ModeOf(stage), stage));

    public static StageLevel ModeOf(int stage) => (StageLevel)SettingArrayConst.RouteButtonStageNoArray.Max(row => row.IndexOf(stage));
}
