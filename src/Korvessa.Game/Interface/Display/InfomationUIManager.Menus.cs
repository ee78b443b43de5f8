/*
 * Takes a finished run from its captions to the player's next command. InitMenus has to come
 * first, because it registers the callbacks that lower the two wait flags and the one that
 * receives the choice. Disp_ToMenuInfoText then holds its routine until the captions have played.
 * Disp_ClearMenu or Disp_GameOverMenu opens the command window, and the answer returns through
 * CallBack_SelectCommand, which changes the scene, or CallBack_ContinueCommand, which resumes the
 * run.
 */
using System.Globalization;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Cameras;

namespace Korvessa.Game.Interface.Display;

// The end of a run: the captions, and the command window's answers on their way to the director.
public sealed partial class InfomationUIManager
{
    private const string TOMENU_TEXT_SELECTMENU_EN = "Select Menu Command";
    private const string TOMENU_TEXT_SELECTMENU_JP = "遷移する動作を選択して下さい";
    private const string TOMENU_TEXT_DELLMSG_EN = "Oh No, You Vorn";
    private const string TOMENU_TEXT_DELLMSG_JP = "全く残念な結果になりました";
    private const string TOMENU_TEXT_DELLMSG2_EN = "Hopeful of the next chance";
    private const string TOMENU_TEXT_DELLMSG2_JP = "次の成果に期待しています";
    private const string BONUS_TEXT_GETCOIN = "Memory extended by one block";
    private const string BONUS_TEXT_OPENSTAGE = "A new route has opened";

    private bool isSelectTextWait;
    private bool isBonusTextWait;

    /// <summary>The camera has stepped aside for the clear menu.</summary>
    private bool isCameraLeft;

    public required SelectMenuAnimControll SelectMenuAnimCtl { get; init; }

    public required BonusInfoAnimControll BonusInfoAnimCtl { get; init; }

    private static SelectWindowController selectWindowCtl => SelectWindowController.Instance;

    private static ParameterTable Table => ParameterTable.Instance;

    /// <summary>Plays the awards, if there are any, and then the captions that lead into the menu.</summary>
    public IEnumerator<Wait> Disp_ToMenuInfoText(bool isClear, bool isCoinBouns, bool isStageOpen)
    {
        // Raised only when an award is about to be queued, since it is a played-out queue that
        // lowers it: with nothing queued, the wait below would not end. With both awards the
        // callback comes once, after the second caption, because the first ends with one still
        // waiting.
        isBonusTextWait = isCoinBouns || isStageOpen;
        if (isCoinBouns)
        {
            BonusInfoAnimCtl.Request_AwardTextUIAnim(BONUS_TEXT_GETCOIN);
        }

        if (isStageOpen)
        {
            BonusInfoAnimCtl.Request_AwardTextUIAnim(BONUS_TEXT_OPENSTAGE);
        }

        yield return Wait.While(() => isBonusTextWait);

        isSelectTextWait = true;
        if (isClear)
        {
            SelectMenuAnimCtl.Request_SelectTextUIAnim(TOMENU_TEXT_SELECTMENU_EN, TOMENU_TEXT_SELECTMENU_JP);
        }
        else
        {
            SelectMenuAnimCtl.Request_SelectTextUIAnim(TOMENU_TEXT_DELLMSG_EN, TOMENU_TEXT_DELLMSG_JP);
            SelectMenuAnimCtl.Request_SelectTextUIAnim(TOMENU_TEXT_DELLMSG2_EN, TOMENU_TEXT_DELLMSG2_JP);
        }

        yield return Wait.While(() => isSelectTextWait);
    }

    public void Disp_ClearMenu()
    {
        ScoreControl.Instance.Hide_ScoreDetailInfomation();
        CameraController.Instance.RightSlideCamera();
        // Lets CallBack_SelectCommand undo the slide once. Disp_GameOverMenu leaves the camera
        // where it is, so its choices skip that step.
        isCameraLeft = true;
        selectWindowCtl.Disp_SelectPanel(true);
    }

    public void Disp_GameOverMenu()
    {
        selectWindowCtl.Add_ContineCallBack(CallBack_ContinueCommand);
        ScoreControl.Instance.Hide_ScoreDetailInfomation();
        selectWindowCtl.Disp_SelectPanel(false);
    }

    /// <summary>Has the route window show what the tally has opened.</summary>
    public void UpdSelectWindow() => selectWindowCtl.Update_RouteWindow();

    public void Reset_SelectWindow() => selectWindowCtl.Reset_SelectWindowController(CallBack_SelectCommand);

    /// <param name="isBack">To the title, rather than on to a stage.</param>
    public void CallBack_SelectCommand(bool isBack, int stageNo)
    {
        // Also cancels a continue whose transition panel has not called back yet, as that callback
        // tests this flag before it recovers the run.
        Table.IsContine = false;
        if (isCameraLeft)
        {
            CameraController.Instance.LeftSlideCamera();
            isCameraLeft = false;
        }

        selectWindowCtl.Hide_SelectPanel();
        // Counts the stage about to be entered, not the one just played; a return to the title
        // counts nothing, whatever the stage number.
        if (!isBack && Table.CountsRunsOf(stageNo))
        {
            Table.TotalPlayNum++;
            SaveDataManager.Instance.Save_TotalPlayNum_Parameter();
        }

        MainSceneManager.Instance.SceneChange_FromMainScene(isBack, stageNo.ToString(CultureInfo.InvariantCulture));
    }

    public void CallBack_ContinueCommand()
    {
        (Table.IsContine, Table.IsBackToMenu) = (true, false);
        // Goes up at every continue, whereas the saved total below goes up only if the current
        // stage counts its runs.
        Table.ContineNum++;
        if (Table.CountsRunsOf(MainSceneManager.Instance.StageNo))
        {
            Table.TotalContinueNum++;
            SaveDataManager.Instance.Save_TotalContinueNum_Parameter();
        }

        selectWindowCtl.Hide_SelectPanel();
        TransitionWindowController.Instance.Open_Panel(static () =>
        {
            // Read when the panel calls back, not when the command was given, so a flag cleared in
            // between stops the recovery.
            if (Table.IsContine)
            {
                MainSceneManager.Instance.Req_RecoverToContinue();
            }
        });
    }

    private void InitMenus()
    {
        SelectMenuAnimCtl.Init_SelectMenuAnimControll(() => isSelectTextWait = false);
        BonusInfoAnimCtl.Init_BonusInfoAnimControll(() => isBonusTextWait = false);
        // Either branch hands the window this manager's own CallBack_SelectCommand; one that is
        // already set up is reset rather than initialised again.
        if (selectWindowCtl.isReady)
        {
            Reset_SelectWindow();
        }
        else
        {
            selectWindowCtl.Init_SelectWindowController(CallBack_SelectCommand);
        }
    }
}
