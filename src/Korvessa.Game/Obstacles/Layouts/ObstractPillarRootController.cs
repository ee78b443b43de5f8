using Korvessa.Game.Foundation;
using static Korvessa.Game.Obstacles.Layouts.ObstractLayoutUtility;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>
/// Pillars from wall to wall. One that lies across the player's floor is slid under, one that stands on it is drifted past.
/// </summary>
public sealed class ObstractPillarRootController : ObstractRootController
{
    private const int PillarsEachWay = 3;

    public override ObstractRootKind myKind => ObstractRootKind.Pillar;

    protected override void OnSetUp() => CreateObstractPillar();

    protected override int Ready_ObstractLayoutProcess() => PillarObjectsLayoutSetting(RandomPillarObjectsLayout(ObstractLevel));

    protected override int Ready_Upright_ObstractLayoutProcess() =>
        PillarObjectsLayoutSetting(DecideUprigntObjectsLayout(isCube: false, ObstractLevel));

    private void CreateObstractPillar() => CreateBars(PillarsEachWay, ("Pillar_Horizon", Tags.Horizon), ("Pillar_Vertical", Tags.Vertical));

    private int PillarObjectsLayoutSetting(ObstractCombineInfo layout)
    {
        for (var i = 0; i < layout.LayOutInfo.Length; i++)
        {
            foreach (var place in ChangeLayOutToSpecifiedKind(layout.LayOutInfo[i]))
            {
                PlaceBar(place, layout.MotionInfo.ElementAtOrDefault(i));
            }
        }

        return layout.LayOutLevel;
    }
}
