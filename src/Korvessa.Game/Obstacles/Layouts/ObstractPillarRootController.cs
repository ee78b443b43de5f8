using Korvessa.Game.Foundation;
using static Korvessa.Game.Obstacles.Layouts.ObstractLayoutUtility;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>
/// Pillars from wall to wall. One that lies across the player's floor is slid under, one that stands on it is drifted past.
/// </summary>
public sealed class ObstractPillarRootController : ObstractRootController
{
    private const int PillarsEachWay = 3;

    protected override void OnSetUp() => CreateBars(PillarsEachWay, ("Pillar_Horizon", Tags.Horizon), ("Pillar_Vertical", Tags.Vertical));

    protected override int Ready_ObstractLayoutProcess(int gameLevel, bool isUpright)
    {
        var (row, level) = isUpright ? DecideUprigntPillarLayout(gameLevel) : RandomPillarObjectsLayout(gameLevel);
        for (var i = 0; i < row.LayOutInfo.Length; i++)
        {
            foreach (var place in ChangeLayOutToSpecifiedKind(row.LayOutInfo[i]))
            {
                PlaceBar(ObstractRootKind.Pillar, place, row.MotionInfo.ElementAtOrDefault(i));
            }
        }

        return level;
    }
}
