using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Words;

/// <param name="DispWordList">One word for each bar.</param>
/// <param name="DispKind">"Spiral" for short bars round the tube; anything else for bars from wall to wall.</param>
/// <param name="ApperKind">"Normal", "Beginning" or "Suddenly".</param>
public sealed record ObstacleTextSetting(IReadOnlyList<string> DispWordList, string DispKind, string ApperKind)
{
    /// <summary>The bars show from the root's start, and not only from its action point.</summary>
    public bool isWaitDisp => isNowDisp || ApperKind == SettingArrayConst.OBST_TEXT_APPER_NORMAL;

    /// <summary>So do the words.</summary>
    public bool isNowDisp => ApperKind == SettingArrayConst.OBST_TEXT_APPER_BEGIN;

    /// <summary>What a pass is worth. Words that find no bar count too.</summary>
    public int GetTextLevel() => DispWordList.Count;
}
