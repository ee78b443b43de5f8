using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Display;

/// <summary>The score's breakdown after a clear: a column of lines that scrolls into view.</summary>
public sealed class ScoreDetailContoller : Component
{
    /// <summary>The lines of the longest breakdown.</summary>
    public const int MostLines = 15;

    public const string DETAL_SEPARTOR = "----------------------------------";

    private const string DETAL_TITLETEXT = "[Score Infomation]";
    private const string DETAL_ENDTEXT = "[That's all]";
    public const string DETAL_FIRSTTIMETEXT = "[First time clear]";
    public const string DETAL_HISCORETEXT = "[Update HiScore]";
    public const string DETAL_50MILLIONTEXT = "[Gained 10 million]";

    private string StageName = "";
    private Vector3 scrolllStartPos;
    private Vector3 scrolllEndPos;
    private Callback? call;
    private Tween? scoreDispTween;

    /// <summary>The scroll has ended, or has been skipped.</summary>
    public delegate void Callback();

    /// <summary>The column, which the scroll moves.</summary>
    public required SceneObject DetailTextObj { get; init; }

    /// <summary>From the top down; at least <see cref="MostLines"/>.</summary>
    public required IReadOnlyList<TextElement> DetailTextList { get; init; }

    public required SceneObject startPoint { get; init; }

    /// <summary>Where a full column stops.</summary>
    public required SceneObject endPoint { get; init; }

    /// <summary>Seconds that the scroll takes.</summary>
    public required float dispTime { get; init; }

    /// <summary>From one line to the next.</summary>
    public required float textInterval { get; init; }

    public void Init_ScoreDetailContoller(string argName)
    {
        // The space is there to break the name on a route button.
        StageName = argName == "Celebra tion" ? "Celebration" : argName;
        Write([]);
        (scrolllStartPos, scrolllEndPos) = (startPoint.Transform.LocalPosition, endPoint.Transform.LocalPosition);
        DetailTextObj.Transform.LocalPosition = scrolllStartPos;
    }

    public void Ready_ScoreDetailInfomation(ScoreDetailInfomation scoreInfo, Callback argCall)
    {
        call = argCall;
        var dispInfoList = Edit_ScoreDetailInfomation(scoreInfo);
        Write(dispInfoList);

        // The last line stops in the same place however many there are.
        var emptySlots = DetailTextList.Count - dispInfoList.Count;
        scrolllEndPos += Vector3.Normalize(scrolllStartPos - scrolllEndPos) * textInterval * emptySlots;
    }

    /// <summary>Also replaces the record's misses by the hits that the player still carries.</summary>
    public List<string> Edit_ScoreDetailInfomation(ScoreDetailInfomation scoreInfo)
    {
        var (director, continues) = (MainSceneManager.Instance, ParameterTable.Instance.ContineNum);
        scoreInfo.MissPass = director.DamageCount;
        string?[] lines =
        [
            StageName,
            DETAL_TITLETEXT,
            $"Normal Pass:{scoreInfo.NormalPass}",
            $"Action Pass:{scoreInfo.ActionPass}",
            $"Miss:{scoreInfo.MissPass}",
            continues > 0 ? $"[Continue:{continues} Time]" : null,
            $"Action Pass Rate:{scoreInfo.GetNormalPassRate_Disp()}%",
            director.StageLv == StageLevel.Mission ? $"Rings:{scoreInfo.RingNum}" : null,
            DETAL_SEPARTOR,
            $"Stage Score:{scoreInfo.StageScore}",
            scoreInfo.isFirstClear ? DETAL_FIRSTTIMETEXT : scoreInfo.isHiScore ? DETAL_HISCORETEXT : null,
            $"Total Score:{scoreInfo.TotalScore}",
            scoreInfo is { isMillionGained: true, TotalScore: >= SystemConst.TOTAL_10MILLION_VALUE } ? DETAL_50MILLIONTEXT : null,
            DETAL_SEPARTOR,
            DETAL_ENDTEXT,
        ];
        return [.. lines.OfType<string>()];
    }

    public void Disp_ScoreDetailInfomation() =>
        scoreDispTween = DetailTextObj.Transform.TweenLocalPosition(scrolllEndPos, dispTime).OnComplete(OnComplete_Scroll);

    /// <summary>Skips to the end of the scroll.</summary>
    public void OnIntteruput_Scroll()
    {
        scoreDispTween?.Kill();
        DetailTextObj.Transform.LocalPosition = scrolllEndPos;
        OnComplete_Scroll();
    }

    public void Hide_ScoreDetail() => DetailTextObj.SetActive(false);

    public void ReDisp_ScoreDetail() => DetailTextObj.SetActive(true);

    private void OnComplete_Scroll() => call?.Invoke();

    private void Write(List<string> lines)
    {
        foreach (var (index, slot) in DetailTextList.Index())
        {
            slot.Text = lines.ElementAtOrDefault(index) ?? "";
        }
    }
}
