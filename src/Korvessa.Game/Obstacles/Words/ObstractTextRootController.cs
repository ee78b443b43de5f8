/*
 * Shows a chart's words on bars that exist from the start and are reused. OnSetUp numbers and
 * blanks the bars; OnAppear picks one for each word, readies it and launches the root. The reveal
 * begins either at once or through a callback at the action point, depending on the setting.
 * TextInfomationList holds the bars in use, and the reveal, freeze and reset all work through it,
 * so it must be filled before the launch and emptied at the reset.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using static Korvessa.Game.Foundation.SettingArrayConst;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Obstacles.Words;

/// <summary>Words on bars, which are passed like pillars: up to three from wall to wall, or up to four round the tube.</summary>
public sealed class ObstractTextRootController() : ObstractEventController<ObstacleTextSetting>("TEXT", OBST_TEXT_EVENID_HEAD)
{
    private readonly List<ObstacleTextInfomation> TextInfomationList = [];

    /// <summary>Bottom, top, centre.</summary>
    public required IReadOnlyList<ObstacleTextInfomation> TextLineObjList { get; init; }

    /// <summary>Bottom, right, top, left.</summary>
    public required IReadOnlyList<ObstacleTextInfomation> TextUnitObjList { get; init; }

    /// <summary>Seconds that the words take to be revealed.</summary>
    public required float TextDispTime { get; init; }

    public override ObstractRootSpecified mySpecified => ObstractRootSpecified.Text;

    public override bool HasEvent(string eventID)
    {
        var isKnown = base.HasEvent(eventID);
        if (!isKnown)
        {
            Log.Info("Text設定情報なし");
        }

        return isKnown;
    }

    /// <summary>
    /// Each slash parts two words, so "A//B" gives three, and the blank one still takes a bar and
    /// counts towards the level.
    /// </summary>
    protected override ObstacleTextSetting ReadSetting(GameDataBase gameDB, string head) => new(
        gameDB.GetStringValue(head + "DispWord").Split('/'),
        gameDB.GetStringValue(head + "DispKind", OBST_TEXT_KIND_LINER),
        gameDB.GetStringValue(head + "Apperkind", OBST_TEXT_APPER_NORMAL));

    protected override void OnSetUp() => Init_ObstractRoot_Text();

    protected override void OnAppear()
    {
        Setting_TextSettingInf(Setting, Appearance.Floor);
        Ready_ObstractText_RootMove(Setting);
    }

    protected override void OnFreeze() => OnFaileGame_ObstractText();

    protected override void OnReset() => BackToTextRootMover();

    protected override void Identify(ObstacleCommonInfomation record) => IdentifyByMoveID(record);

    private void Init_ObstractRoot_Text()
    {
        foreach (var (index, bar) in TextLineObjList.Concat(TextUnitObjList).Index())
        {
            // Numbers run on from the line bars to the unit bars: with three and four of them, 1
            // to 3 and then 4 to 7.
            bar.Init_ObstacleTextInfomation(myID, index + 1, TextDispTime);
        }
    }

    private void Setting_TextSettingInf(ObstacleTextSetting setting, RoadFloor nowFloor)
    {
        var isSpiral = setting.DispKind == OBST_TEXT_KIND_SPIRAL;
        var bars = isSpiral ? TextUnitObjList : TextLineObjList;
        // Words beyond the last bar are not shown: five words round the tube fill four bars.
        for (var i = 0; i < Math.Min(setting.DispWordList.Count, bars.Count); i++)
        {
            // Round the tube, a rider on the left or the ceiling gets the words from index 2 on:
            // top, left, bottom, right. From wall to wall, the ceiling swaps bottom and top, and
            // the third word stays in the centre.
            var bar = bars[(isSpiral, nowFloor) switch
            {
                (true, RoadFloor.Left or RoadFloor.Up) => (i + 2) % bars.Count,
                (false, RoadFloor.Up) when i < 2 => 1 - i,
                _ => i,
            }];
            if (bar.myKind == ObstacleTextKind.Line)
            {
                // The right way up for a rider on the ceiling too.
                bar.Transform.LocalEuler = new Vector3(0, 0, nowFloor == RoadFloor.Up ? 180 : 0);
            }

            // Despite its name, isWaitDisp is true when the bar shows from the start; the bar
            // stores the opposite as its own wait flag.
            bar.Ready_ObstractTextDisp(setting.DispWordList[i], Appearance.SpeedLv, setting.isWaitDisp, setting.isNowDisp);
            TextInfomationList.Add(bar);
        }
    }

    /// <summary>A reveal that starts at the action point is over half a second before the display point.</summary>
    private void Ready_ObstractText_RootMove(ObstacleTextSetting setting)
    {
        var start = BeforeDisplayPoint(Appearance.Speed * OBST_TEXT_APPER_TIME);
        // At 20 units a second, with a reveal of 1 second and the half second after it, the action
        // point lies 30 units before the display point. The reveal uses up 20 of them.
        var actionZ = ObstMangaer.TextDispPoint.Z + Appearance.Speed * (TextDispTime + OBST_TEXT_APPER_TIME);
        // No callback when the words start with the root, because AppearDispMotion then begins the
        // reveal itself and a second one would follow.
        Launch(start, setting.GetTextLevel(), actionZ, setting.isNowDisp ? null : CallBack_TextRootMotion);
        TextInfomationList.ForEach(static bar => bar.AppearDispMotion());
    }

    private void CallBack_TextRootMotion() => TextInfomationList.ForEach(static bar => bar.Start_ObstractTextDisp());

    /// <summary>
    /// The bars stay in the list, as the reset has yet to blank and hide them.
    /// </summary>
    private void OnFaileGame_ObstractText() => TextInfomationList.ForEach(static bar => bar.IntterputTextMotion());

    private void BackToTextRootMover()
    {
        // Blank first, then clear: the list is the only record of which bars were used, and one
        // left in it would be revealed again with the next words.
        TextInfomationList.ForEach(static bar => bar.TextInfo_Initialize());
        TextInfomationList.Clear();
    }
}
