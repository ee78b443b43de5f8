/*
 * Directs the ending by the timing events of its song. Init_EndingManager registers the listener
 * and sets the picture, then StartUp loads the texts and plays the song, whose cues reach
 * OpeningEventAssing's counterpart here, EndingEventAssing. That method moves the figure and the
 * panel, writes the messages and hands the credit cues to the DispEvent methods. "PROJECT" starts
 * ChangeScene, which readies the next scene and then holds until "END" sets isEndingSceneEnd.
 */
using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Story;

/// <summary>Plays the ending, which its song's track directs, and leads to the last scene or, once that is seen, the title.</summary>
public sealed partial class EndingManager : Component
{
    private const string KeyPrefix = "SCENE.ENDING.";
    private const float SongDelay = 0.1f;
    private const float ToStopSeconds = 1.5f;
    private const float ToEndSeconds = 8;

    /// <summary>
    /// Indexed by the number in a "MSG" cue, and filled by StartUp before the song can send one.
    /// </summary>
    private string[] EndingMessageList = [];
    private bool isEndingSceneEnd;

    public required string EndingEventID { get; init; }

    public required MusicPlayer SongPlayer { get; init; }

    public required SceneObject PlayerObj { get; init; }

    /// <summary>Where the figure starts, in its parent's space.</summary>
    public required Vector3 StartPoint { get; init; }

    /// <summary>Where it rides during the credits.</summary>
    public required Vector3 StopPoint { get; init; }

    /// <summary>Where it rides off to.</summary>
    public required Vector3 EndPoint { get; init; }

    public required PanelSlider DispPanelSlider { get; init; }

    public required SceneObject TitleLogoObj { get; init; }

    /// <summary>The makers' logo.</summary>
    public required SceneObject ProjectLogoObj { get; init; }

    public required TextElement MessageText { get; init; }

    public required SceneObject MainCameraObj { get; init; }

    private static GameDataBase GameDB => GameDataBase.Instance;

    private static ParameterTable Table => ParameterTable.Instance;

    private static string PlayInfText =>
        $"ちなみに貴方のクリアまでの成績は、\nTotal Run:{Table.TotalPlayNum} Times\nTotal Continue:{Table.TotalContinueNum} Times";

    /// <summary>
    /// The arms are tried from the top, so each takes what those above leave: 0, 1 to 19, 20 to 39,
    /// 40 to 79, and 80 or more. A total of 25 gives "Well, it is as expected."
    /// </summary>
    private static string ResultInfText => Table.TotalContinueNum switch
    {
        0 => "Huh? Incredible! ! !\nえ？信じられない！！！",
        < 20 => "It is unexpected!\n想像以上です！",
        < 40 => "Well, it is as expected.\nまぁ、想定どおりですね。",
        < 80 => "It is normal.\nこんなもんですかね。",
        _ => "OK. Well done.\nめげずに頑張りましたね。",
    };

    protected override void OnStart() => Init_EndingManager();

    /// <summary>What follows the first "_" of a cue.</summary>
    private static string ArgumentOf(string cue) => cue.Split('_')[1];

    /// <summary>
    /// "INFO_3" gives 3. A cue without "_" throws in ArgumentOf, and one whose argument is no whole
    /// number throws in the parse.
    /// </summary>
    private static int NumberOf(string cue) => int.Parse(ArgumentOf(cue), CultureInfo.InvariantCulture);

    private void Init_EndingManager()
    {
        TitleLogoObj.SetActive(false);
        ProjectLogoObj.SetActive(false);
        // Registered before StartUp can play the song, so that its first cue finds a listener.
        MusicEvents.Current.Listen(this, EndingEventID, EndingEventAssing);
        PlayerObj.Transform.LocalPosition = StartPoint;
        FitCamera();
        ClearCredits();
        TitleText.Text = MessageText.Text = "";
        StartRoutine(StartUp());
    }

    /// <summary>A very wide screen shows less from top to bottom, so the camera moves to keep the figure in view.</summary>
    private void FitCamera()
    {
        // The cast keeps the fraction, which a division of whole numbers would drop. A screen of
        // 2400 by 1080 gives 2.22 and a height of 1.2, 2160 by 1080 gives 2 and a height of 1, and
        // 1920 by 1080 gives 1.78 and leaves the camera alone.
        var aspect = (float)Screen.Current.Width / Screen.Current.Height;
        if (aspect >= 2)
        {
            MainCameraObj.Transform.LocalPosition = MainCameraObj.Transform.LocalPosition with { Y = aspect >= 2.1f ? 1.2f : 1 };
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(GameDB.IsReady);
        GameDB.Init_SceneProper(SystemConst.SCENE_NAME_ENDING);
        // The entry's position in the array is its number in the database. A missing count gives
        // an empty array.
        EndingInfoDic = [.. Enumerable.Range(0, GameDB.GetIntValue(KeyPrefix + "COMMON.Num", missing: 0)).Select(ReadEntry)];
        EndingMessageList =
        [
            .. Enumerable.Range(0, GameDB.GetIntValue(KeyPrefix + "MSG.Num", missing: 0))
                .Select(i => GameDB.GetStringValue($"{KeyPrefix}MSG.{i}.Word")),
        ];

        // Brings the credit texts to alpha 0 before the song, so that the first entries can fade
        // in.
        yield return FadeOutCredits();
        TransitionWindowController.Instance.LightPanelOff();
        yield return Wait.Seconds(SongDelay);
        // Played last, because its cues read the arrays filled above.
        SongPlayer.Play();
    }

    private void EndingEventAssing(TimingEvent evt)
    {
        // Cues are compared in capitals, so new cases must be written that way. An event without
        // text, or with an unknown one, matches no case and does nothing.
        switch (evt.Text?.ToUpperInvariant())
        {
            case "LOGODISP":
                TitleLogoObj.SetActive(true);
                break;
            case "PROJECT":
                ProjectLogoObj.SetActive(true);
                // Started while the logo is still shown, so that the next scene can be readied
                // before "END" asks for it.
                StartRoutine(ChangeScene());
                break;
            case "OPEN":
                TitleLogoObj.SetActive(false);
                DispPanelSlider.SlideIn(null);
                break;
            case "TOSTOP":
                PlayerObj.Transform.TweenLocalPosition(StopPoint, ToStopSeconds);
                break;
            case "TOEND":
                PlayerObj.Transform.TweenLocalPosition(EndPoint, ToEndSeconds).WithEase(Ease.OutCubic);
                // The wall controller is looked up on this component's own object, so the two must
                // sit together. Doubling the speed makes the road run faster as the figure rides
                // off.
                Owner.Get<EndingWallController>().ScrollSpeed *= 2;
                break;
            case "CLOSE":
                DispPanelSlider.SlideOut(null);
                break;
            case { } cue when cue.Contains("TITLE", StringComparison.Ordinal):
                DispEvent_TitleChange(NumberOf(cue));
                break;
            // "PLAYINF" and "RESULTINF" lack the final "O", so they don't match here and reach
            // their own cases below.
            case { } cue when cue.Contains("INFO", StringComparison.Ordinal):
                StartRoutine(DispEvent_TextInfoPrc(NumberOf(cue)));
                break;
            case { } cue when cue.Contains("MSG", StringComparison.Ordinal):
                // "MSG_CLS" empties the message. It is checked for first because "CLS" could not
                // be parsed as a number.
                MessageText.Text = ArgumentOf(cue) == "CLS" ? "" : CommonFuctionUtil.EditTextFunc(EndingMessageList[NumberOf(cue)]);
                break;
            case "PLAYINF":
                MessageText.Text = PlayInfText;
                break;
            case "RESULTINF":
                MessageText.Text = ResultInfText;
                break;
            case "STOP":
                TitleText.Text = "";
                break;
            case "END":
                ProjectLogoObj.SetActive(false);
                isEndingSceneEnd = true;
                break;
        }
    }

    private IEnumerator<Wait> ChangeScene()
    {
        // LastManager sets this bit when its scene starts, so the first ending leads there and
        // later ones go to the title.
        var isLastSeen = (Table.GameClearInf & SystemConst.GAME_CLEAR_LAST_SEEN) != 0;
        var next = isLastSeen ? SystemConst.SCENE_NAME_TITLE : SystemConst.SCENE_NAME_LAST;
        yield return SceneSteps.PreLoad(from: SystemConst.SCENE_NAME_ENDING, to: next);
        // The scene changes at the later of the two, the end of loading or the "END" cue. If the
        // cue came first, the flag is already set and this wait passes.
        yield return Wait.Until(() => isEndingSceneEnd);
        SceneChangeManager.Instance.SceneChange();
    }
}
