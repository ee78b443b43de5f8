using System.Globalization;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Display;

/// <summary>Words the lines that the message tab shows.</summary>
public static class EventMessageInfomation
{
    private const string Unnamed = "No Name";

    private static GameDataBase GameDB => GameDataBase.Instance;

    /// <summary>The stage's name and its song's credits.</summary>
    public static List<string> Edit_MusicInfomationMessage(string StageName, int StageNo)
    {
        var keys = $"SYSTEM.MUSICINF.{StageNo}.";
        List<string> lines =
        [
            StageName,
            $"Music:\n{GameDB.GetStringValue(keys + "MusicName", Unnamed)}",
            $"Written by\n{GameDB.GetStringValue(keys + "ArtistName", Unnamed)}",
        ];
        if (GameDB.IsExistKey(keys + "UrlAdress"))
        {
            lines.Add(CommonFuctionUtil.EditTextFunc(GameDB.GetStringValue(keys + "UrlAdress")));
        }

        return lines;
    }

    /// <summary>The result at the gate. Only a Mission can reach the gate and still not be cleared.</summary>
    public static (List<string> English, List<string> Japanese) Edit_ClearInfomationMessage(StageLevel StageLv, bool isClear)
    {
        var (section, countKey) = StageLv switch
        {
            StageLevel.Practice or StageLevel.Delivery => ("CLEAR.PRACTICE", "ClearNum"),
            StageLevel.Mission => isClear ? ("CLEAR.MISSION", "ClearNum") : ("NOCLEAR.MISSION", "NoClearNum"),
            _ => ("CLEAR.TOUR", "ClearNum"),
        };
        var numbers = Enumerable.Range(1, GameDB.GetIntValue($"MESSAGEDATA.{section}.{countKey}", missing: 0));
        return (Lines("Word", isJpn: false), Lines("JWord", isJpn: true));

        List<string> Lines(string field, bool isJpn) =>
        [
            .. numbers
                .Select(number => GameDB.GetStringValue($"MESSAGEDATA.{section}.M{number}.{field}"))
                .Select(text => EditMessageTextInfo(CommonFuctionUtil.EditTextFunc(text), StageLv, isJpn)),
        ];
    }

    /// <summary>Puts the rings of a Mission, or the hits of a stage that counts them, in the place of each "@".</summary>
    public static string EditMessageTextInfo(string MsgText, StageLevel StageLv, bool isJpn)
    {
        if (StageLv is StageLevel.Practice or StageLevel.Delivery)
        {
            return MsgText;
        }

        var count = StageLv == StageLevel.Mission ? MainSceneManager.Instance.RingCount : MainSceneManager.Instance.DamageCount;
        return MsgText.Replace("@", count.ToString(isJpn ? "00" : "0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <param name="PassRate">How much of the song has passed, in percent.</param>
    public static List<string> Edit_CheckPointPassMessage(
        int PassRate, StageLevel StageLv, int ActionPassNum, int NormalPassNum, int RingNum)
    {
        List<string> lines = [Passed(PassRate), $"{ScoreDetailInfomation.PassRateText(ActionPassNum, NormalPassNum)}%:Action Pass"];
        return StageLv == StageLevel.Mission ? [.. lines, Rings(RingNum)] : lines;
    }

    /// <summary>Why a Mission ends at a checkpoint.</summary>
    public static (List<string> English, List<string> Japanese) Edit_CheckPointPassMissMessage(int PassRate, int RingNum) =>
    (
        [Passed(PassRate), Rings(RingNum), "Insufficient number of rings", "Interrupt processing"],
        ["", "", "リング数が不足しています", "処理を中断します"]);

    private static string Passed(int percent) => $"{percent}% Passed";

    private static string Rings(int count) => $"Get {count} Rings";
}
