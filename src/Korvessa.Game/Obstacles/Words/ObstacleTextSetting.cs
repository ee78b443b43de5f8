using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Words;

/// <param name="DispWordList">One word for each bar. Their number is what a pass is worth.</param>
/// <param name="DispKind">"Spiral" for short bars round the tube; anything else for bars from wall to wall.</param>
/// <param name="ApperKind">"Normal", "Beginning" or "Suddenly".</param>
public sealed record ObstacleTextSetting(IReadOnlyList<string> DispWordList, string DispKind, string ApperKind)
{
    /// <summary>The bars show from the root's start, and not only from its action point.</summary>
    public bool isWaitDisp => isNowDisp || ApperKind == SettingArrayConst.OBST_TEXT_APPER_NORMAL;

    /// <summary>So do the words.</summary>
    public bool isNowDisp => ApperKind == SettingArrayConst.OBST_TEXT_APPER_BEGIN;
}
