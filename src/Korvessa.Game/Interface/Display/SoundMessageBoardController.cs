/*
 * Puts one text at a time on a board: a big English text, or an explanation in English and
 * Japanese. Init_SoundMessageBoardController has to run first, as it records the board's own font
 * size and loads the stage's messages. Each text runs as a routine that clears the board, shows
 * the words, waits, and hides them again unless an explanation has no time set. A new cue or
 * lesson stops the running routines first, so that an old wait cannot hide a new text.
 */
using System.Globalization;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Stage;
using static Korvessa.Game.Foundation.CommonFuctionUtil;

namespace Korvessa.Game.Interface.Display;

/// <summary>Shows the texts that a stage's song cues, its clear message, and the lesson after a crashed gate.</summary>
public sealed class SoundMessageBoardController : Component
{
    private const float ClearMessageSeconds = 3;
    private const float ClearTypingSeconds = 0.7f;

    /// <summary>
    /// The key is the message's number as text, from "1" up to the stage's SetNum, and is matched
    /// against the id of a cue.
    /// </summary>
    private readonly Dictionary<string, MessageBoardInf> MessageDic = [];
    private float OriFontSize;

    /// <summary>An explanation has gone from the board.</summary>
    public delegate void MessageCallBack();

    /// <summary>Holds the big text.</summary>
    public required SceneObject AllDispTextObj { get; init; }

    /// <summary>Holds both texts of an explanation.</summary>
    public required SceneObject ExplanTextObj { get; init; }

    public required TextElement AllDispTextMesh { get; init; }
    public required TextElement EnExplanTextMesh { get; init; }
    public required TextElement JpExplanTextMesh { get; init; }

    /// <summary>The colours of big texts, which name them by index.</summary>
    public required IReadOnlyList<Color> TextColorArray { get; init; }

    private static GameDataBase GameDB => GameDataBase.Instance;

    public void Init_SoundMessageBoardController(string argStageName)
    {
        // Read before Clear_ALLText, which writes this field back to the mesh. In the other order
        // the first call would set the size to 0 and then record that 0.
        OriFontSize = AllDispTextMesh.FontSize;
        Clear_ALLText();
        MessageDic.Clear();
        var keys = $"STAGE.{argStageName.ToUpperInvariant()}.MESSAGE.";
        // A stage without SetNum counts as 0 and loads no messages. For a stage named Abc, the
        // keys of message 2 begin with STAGE.ABC.MESSAGE.2.
        for (var number = 1; number <= GameDB.GetIntValue(keys + "SETTING.SetNum", missing: 0); number++)
        {
            var id = number.ToString(CultureInfo.InvariantCulture);
            MessageDic[id] = MessageBoardInf.Read(GameDB, keys + id);
        }
    }

    /// <summary>Replaces whatever the board shows. An id that the stage lacks is ignored.</summary>
    public void DispSoundMessage(string argID)
    {
        // Checked before the routines are stopped, so an unknown id leaves the present text and
        // its wait untouched.
        if (!MessageDic.TryGetValue(argID, out var message))
        {
            return;
        }

        StopRoutines();
        StartRoutine(message.DispKind == MessageBoardInf.ExplanationKind ? Disp_ExPlanText(message) : Disp_AllDispText(message));
    }

    public void Disp_ClearMessage(int argStageNo)
    {
        var words = GameDB.GetStringValue(GameDataBase.StageInfoKey(argStageNo, "ClearMessage"));
        // The colour index keeps its default of 0, so the clear message takes the first colour of
        // TextColorArray.
        StartRoutine(Disp_AllDispText(new MessageBoardInf(words, ClearMessageSeconds)
        {
            FontSize = GameDB.GetFloatValue(GameDataBase.StageInfoKey(argStageNo, "ClearFontSize"), missing: 0),
            IsAnimate = true,
            AnimTime = ClearTypingSeconds,
        }));
    }

    /// <param name="argCall">Never called if a message of the stage replaces the explanation.</param>
    public void DispExpanMessage(string argID, MessageCallBack argCall)
    {
        // The time of the last cued message may still be running, and would take this one off the board with it.
        StopRoutines();
        StartRoutine(Explain($"MESSAGEDATA.EXPLAN.MAIN.M{argID}.", argCall));
    }

    public void Clear_ALLText()
    {
        HideBigText();
        HidePair();
    }

    private IEnumerator<Wait> Disp_AllDispText(MessageBoardInf message)
    {
        Clear_ALLText();
        AllDispTextMesh.FontSize = message.FontSize > 0 ? message.FontSize : OriFontSize;
        // The index comes from the stage's table and must lie within TextColorArray, or the
        // routine fails here before the text is shown.
        AllDispTextMesh.Color = TextColorArray[message.FontColorIndex];
        AllDispTextObj.SetActive(true);
        if (message.IsAnimate)
        {
            // The routine does not wait for the typing, so that time is part of DispTime: a clear
            // message types for 0.7 of its 3 seconds.
            AllDispTextMesh.Type(message.EnWord, message.AnimTime);
        }
        else
        {
            SettingTextFunc(message.EnWord, AllDispTextMesh);
        }

        yield return Wait.Seconds(message.DispTime);

        HideBigText();
    }

    private IEnumerator<Wait> Disp_ExPlanText(MessageBoardInf message)
    {
        if (message.IsTurnIconOn)
        {
            InfomationUIManager.Instance.DispTurnIcon(message.IsTurnIconDisp);
        }

        if (message.IsArrowIconOn)
        {
            WallMatrialController.Instance.DispArrowIcon(message.IsArrowIconDisp);
        }

        ShowPair(EditTextFunc(message.EnWord), message.IsJapanese ? EditTextFunc(message.JpWord) : "");
        if (message.DispTime > 0)
        {
            // This wait counts real seconds, unlike those for big texts and lessons.
            yield return Wait.RealSeconds(message.DispTime);

            HidePair();
        }
    }

    private IEnumerator<Wait> Explain(string keys, MessageCallBack msgCall)
    {
        ShowPair(GameDB.GetStringValue(keys + "Word"), GameDB.GetStringValue(keys + "JWord"));
        yield return Wait.Seconds(GameDB.GetFloatValue(keys + "DispTime"));

        // Hidden before the callback runs, so that a text which the callback puts up is not taken
        // down again.
        HidePair();
        msgCall();
    }

    private void ShowPair(string english, string japanese)
    {
        // Clears the big text as well, which keeps the two forms from showing together.
        Clear_ALLText();
        (EnExplanTextMesh.Text, JpExplanTextMesh.Text) = (english, japanese);
        ExplanTextObj.SetActive(true);
    }

    private void HidePair()
    {
        EnExplanTextMesh.Text = JpExplanTextMesh.Text = "";
        ExplanTextObj.SetActive(false);
    }

    /// <summary>
    /// Restores the font size too, since a message may have set its own.
    /// </summary>
    private void HideBigText()
    {
        (AllDispTextMesh.Text, AllDispTextMesh.FontSize) = ("", OriFontSize);
        AllDispTextObj.SetActive(false);
    }
}
