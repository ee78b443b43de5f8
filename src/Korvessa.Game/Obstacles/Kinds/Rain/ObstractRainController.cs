/*
 * Runs the rain obstacle from set-up to reset. Set-up reads the stage's rain setting and fills
 * each line mover's pool of cubes, so it has to come before the first appearance. An appearance
 * launches the root and starts the four lines staggered; when the root passes the action point, a
 * random middle line is stopped and its marker grows to full length. Freezing stops the lines,
 * while reset restores the markers, takes back the cubes and lets the lines start again.
 */
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>Four lines of falling cubes. Shortly before they arrive, one of the two middle lines stops and is marked safe.</summary>
public sealed class ObstractRainController : ObstractKindController
{
    /// <summary>Seconds of travel before the display point at which the safe line is shown.</summary>
    private const float SELECT_DISP_TIME = 1;

    private const float LineStaggerSeconds = 0.1f;
    private const float SafeLineSeconds = 0.3f;
    private const float SafeLineStartLength = 0.1f;

    /// <summary>Keeps the sub-ids of the lines' cubes apart.</summary>
    private const int SubIDsPerLine = 1000;

    public required SceneObject RainBlock { get; init; }

    public required RainLineMover RightLineMover { get; init; }

    public required RainLineMover LeftLineMover { get; init; }

    public required RainLineMover EdgeLeftLineMover { get; init; }

    public required RainLineMover EdgeRightLineMover { get; init; }

    public required SceneObject LeftSafeLine { get; init; }

    public required SceneObject RightSafeLine { get; init; }

    /// <summary>Its z is where a safe line starts to grow from.</summary>
    public required Vector3 LineStartPos { get; init; }

    /// <summary>
    /// The two middle lines come first, in the same order as in SafeLines, because one random index
    /// picks from both arrays.
    /// </summary>
    private RainLineMover[] Lines => field ??= [RightLineMover, LeftLineMover, EdgeLeftLineMover, EdgeRightLineMover];

    /// <summary>
    /// Built on first use, before the markers are altered here, so the poses hold their full size
    /// and place.
    /// </summary>
    private Pose[] SafeLines => field ??= [Pose.Of(RightSafeLine), Pose.Of(LeftSafeLine)];

    protected override void OnSetUp() => Init_ObstractRainController();

    protected override void OnAppear()
    {
        Ready_ObstractRain();
        Start_ObstractRing();
    }

    protected override void OnFreeze() => RainBoxRootMotionEnd();

    protected override void OnReset() => OnContinue_RainBox();

    private void Init_ObstractRainController()
    {
        var (gameDB, usual) = (GameDataBase.Instance, new ObstacleRainSetting());
        var setting = new ObstacleRainSetting(
            gameDB.GetStringValue(ObstMangaer.StageKey("OBSTRACT.RAIN.BlockName"), usual.RainBlockName),
            gameDB.GetFloatValue(ObstMangaer.StageKey("OBSTRACT.RAIN.RainInterval"), usual.RainInterval));
        for (var i = 0; i < Lines.Length; i++)
        {
            // The bases are 0, 1000, 2000 and 3000, in the order of Lines.
            Lines[i].Init_RainLineMover(setting, i * SubIDsPerLine);
        }
    }

    private void Ready_ObstractRain() =>
        RainBlock.Transform.LocalEuler = new Vector3(0, 0, Appearance.Floor is RoadFloor.Right or RoadFloor.Up ? 180 : 0);

    private void Start_ObstractRing()
    {
        // The root's z falls as it comes on, so the lead is added: at a speed of 50, the action
        // point lies 50 before the display point.
        var actionZ = ObstMangaer.TextDispPoint.Z + Appearance.Speed * SELECT_DISP_TIME;
        Launch(BeforeDisplayPoint(), layOutLevel: 3, actionZ, CallBack_DispPointPass);
        StartRoutine(RainLineDelayStart());
    }

    private void CallBack_DispPointPass()
    {
        var side = Rng.Range(0, 2);
        var full = SafeLines[side];
        var line = full.Owner.Transform;
        // The marker starts 0.1 long at LineStartPos.Z. Scale and position then tween over the
        // same 0.3 seconds, so that it stretches into its remembered pose.
        line.LocalScale = full.Scale with { Z = SafeLineStartLength };
        line.LocalPosition = full.Position with { Z = LineStartPos.Z };
        line.Owner.SetActive(true);
        line.TweenScale(full.Scale, SafeLineSeconds).InRealTime();
        line.TweenLocalPosition(full.Position, SafeLineSeconds).InRealTime();
        Lines[side].Stop_RainMotion();
    }

    private void RainBoxRootMotionEnd()
    {
        foreach (var line in Lines)
        {
            line.Stop_RainMotion();
        }
    }

    private void OnContinue_RainBox()
    {
        foreach (var safeLine in SafeLines)
        {
            safeLine.Restore();
            safeLine.Owner.SetActive(false);
        }

        foreach (var line in Lines)
        {
            line.RainLine_EndProc();
        }
    }

    private IEnumerator<Wait> RainLineDelayStart()
    {
        // The starts come at 0, 0.1, 0.2 and 0.3 seconds, in another order than Lines. A line
        // stopped before its turn ignores the call.
        foreach (var line in (RainLineMover[])[RightLineMover, EdgeLeftLineMover, LeftLineMover, EdgeRightLineMover])
        {
            line.Start_RainMotion(Appearance.MoveID);
            yield return Wait.RealSeconds(LineStaggerSeconds);
        }
    }
}
