using System.Collections.Immutable;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>Closes up to four side panels, one after another round the tube, in the direction that an arrow has shown.</summary>
public sealed class ObstractShutterController()
    : ObstractEventController<ObstacleShutterSetting>("SHUTTER", SystemConst.OBST_SHUTTER_EVENID_HEAD)
{
    private const int Sides = 4;
    private const float DefaultInterval = 0.1f;

    // Indices into the panel list.
    private static readonly ImmutableArray<int> RightRotateIndexArray = [3, 0, 1, 2];
    private static readonly ImmutableArray<int> LeftRotateIndexArray = [1, 0, 3, 2];

    /// <summary>This appearance's panels, in closing order.</summary>
    private ShutterPanelMover[] ShutterPanelList = [];

    /// <summary>Bottom, right, top, left.</summary>
    public required IReadOnlyList<ShutterPanelMover> ReadyPanelList { get; init; }

    /// <summary>On the arrow's own object.</summary>
    public required ParticleEmitter LeftArrowParSys { get; init; }

    /// <inheritdoc cref="LeftArrowParSys"/>
    public required ParticleEmitter RightArrowParSys { get; init; }

    /// <summary>Seconds that one panel takes to close.</summary>
    public required float ShutterCloseTime { get; init; }

    /// <summary>Along z, from one panel to the next.</summary>
    public required float ShutterDistInterval { get; init; }

    /// <summary>The first panel's local z.</summary>
    private float SettingStartDepth => -ShutterDistInterval * (ShutterPanelList.Length - 1) / 2;

    /// <summary>
    /// The panels in closing order. The second is the player's own floor, except that a shutter of two has an order of its own.
    /// </summary>
    public static int[] GetShutterIndex(bool isLeft, int argNum, RoadFloor nowFloor)
    {
        var table = isLeft ? LeftRotateIndexArray : RightRotateIndexArray;
        var first = nowFloor switch
        {
            RoadFloor.Up => 2,
            RoadFloor.Left => isLeft ? 1 : 3,
            RoadFloor.Right => isLeft ? 3 : 1,
            _ => 0,
        };
        return argNum == 2
            ? [table[first], first + 2 < Sides ? first + 2 : first]
            : [.. Enumerable.Range(first, argNum).Select(i => table[i % Sides])];
    }

    protected override ObstacleShutterSetting ReadSetting(GameDataBase gameDB, string head) =>
        new(Math.Clamp(gameDB.GetIntValue(head + "ShutterNum", Sides), 1, Sides),
            gameDB.GetFloatValue(head + "ShutterInterval", DefaultInterval));

    protected override void OnAppear()
    {
        var isLeft = Rng.Range(0, 2) == 1;
        Init_ShutterPanelInf(isLeft);
        Ready_ObstractShutterPaneDisp(isLeft ? LeftArrowParSys : RightArrowParSys);
    }

    protected override void OnFreeze() => OnFailGame_ShutterPanel();

    protected override void OnReset() => OnContinue_ShutterPanel();

    /// <summary>The arrows stay at the display point while their root comes on.</summary>
    protected override void OnAfterFrame() =>
        LeftArrowParSys.Transform.Position = RightArrowParSys.Transform.Position = ObstMangaer.TextDispPoint;

    private void Init_ShutterPanelInf(bool isLeft)
    {
        ShutterPanelList = [.. GetShutterIndex(isLeft, Setting.ShutterMoveNum, Appearance.Floor).Select(i => ReadyPanelList[i])];
        for (var i = 0; i < ShutterPanelList.Length; i++)
        {
            ShutterPanelList[i].Init_ShutterPanelMover(SettingStartDepth + ShutterDistInterval * i);
        }
    }

    private void Ready_ObstractShutterPaneDisp(ParticleEmitter arrow)
    {
        Launch(BeforeDisplayPoint(-SettingStartDepth), layOutLevel: ShutterPanelList.Length + 1);
        StartRoutine(ObstractShutterPanel_Motion(arrow));
    }

    private void OnFailGame_ShutterPanel()
    {
        LeftArrowParSys.Stop();
        RightArrowParSys.Stop();
    }

    private void OnContinue_ShutterPanel()
    {
        LeftArrowParSys.Owner.SetActive(false);
        RightArrowParSys.Owner.SetActive(false);
        foreach (var panel in ReadyPanelList)
        {
            panel.ShutterPanel_EndProc();
        }
    }

    /// <summary>The last panel is closed as the first reaches the display point.</summary>
    private IEnumerator<Wait> ObstractShutterPanel_Motion(ParticleEmitter arrow)
    {
        var interval = Setting.ShutterTimeInterval;
        arrow.Owner.SetActive(true);
        arrow.Play();
        yield return Wait.RealSeconds(WaitBefore(ShutterCloseTime + interval * (ShutterPanelList.Length - 1)));
        arrow.Owner.SetActive(false);
        foreach (var panel in ShutterPanelList)
        {
            panel.ShutterPanelMotion(ShutterCloseTime);
            yield return Wait.Seconds(interval);
        }
    }
}
