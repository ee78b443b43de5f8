/*
 * Takes the player from a tap on Run to the run scene. OnClick_RunButtonPrc leads: it settles the
 * stage, and the charge if one is running, then has Ready_SceneChangeMain fetch the bundle and
 * preload the scene. SelectStageNo carries the choice from ChooseFirstRoute or the route window to
 * the later steps. A refused payment or a failed download ends in ReturnToMenu; otherwise a new
 * charge starts and the scene changes behind the curtain.
 */
using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Run;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Menus.Title;

// From the Run button to the run scene.
public sealed partial class TitleManager
{
    private const string SE_RUNBUTTON_OK = "Button_OK2";
    private const float RideOffSeconds = 0.7f;
    private const float LeavingFadeSeconds = 1.5f;

    private int SelectStageNo;
    private bool isSelectWait;

    private static AssetBundleDataBase AssetBundleDB => AssetBundleDataBase.Instance;

    private RouteWindowController RouteWindowCtl => SelectWindowObj.Get<RouteWindowController>();

    private SelectWindowAnimControll SelectAnimCtl => SelectWindowObj.Get<SelectWindowAnimControll>();

    /// <summary>
    /// The wait ends when the panel reports that it is open. The seconds given set only the fade of
    /// the music.
    /// </summary>
    private static Wait CoverScreen(float musicFadeSeconds)
    {
        BGMPlayer.FadeOutBGM(musicFadeSeconds);
        return Wait.ForCallback(done => TransitionWindCtl.Open_Panel(done.Invoke));
    }

    private IEnumerator<Wait> OnClick_RunButtonPrc()
    {
        if (!IsCleared(STAGE_CLEAR_PRACTICE1))
        {
            yield return Wait.For(ChooseFirstRoute());
        }
        else
        {
            if (isStaminaWait)
            {
                yield return Wait.For(ConsumeMessagePrc());
                // ConsumeMessagePrc resets isPaid through the offer or sets it from the memory
                // payment, so it is valid only after that routine has ended.
                if (!isPaid)
                {
                    ReturnToMenu();
                    yield break;
                }
            }

            yield return Wait.For(ChooseRoute());
        }

        ShowPrivacyButtons(false);
        // An iterator can have no ref or out parameters, so success comes back through the
        // callback. The value stays false when the download fails.
        var isHandedOver = false;
        yield return Wait.For(Ready_SceneChangeMain(SelectStageNo.ToString(CultureInfo.InvariantCulture), () => isHandedOver = true));
        if (!isHandedOver)
        {
            ReturnToMenu();
            yield break;
        }

        // Raised before the indicator starts, because CallBack_ConditionDisp lowers it when the
        // word has been shown, and the wait below depends on that.
        isConditionWait = true;
        BGMPlayer.PlaySE(SE_RUNBUTTON_OK);
        ShowOnBoard("Run the selected route");
        ShowCondition(ConditionInfController.Running);
        yield return Wait.While(() => isConditionWait);

        // Saved only now, so an attempt that failed earlier starts no new charge. The title reads
        // the time at its next start: after 300 of the 1020 seconds, 720 are left, which the board
        // shows as minute 13.
        SaveChargeStart(GameHost.Current.LocalNow);
        yield return Wait.Seconds(RideOffSeconds);
        BGMPlayer.Release_SceneMusic();
        yield return CoverScreen(LeavingFadeSeconds);
        SceneChangeManager.Instance.SceneChange();
    }

    /// <summary>A player who has never cleared the first stage pays nothing and has no choice.</summary>
    private IEnumerator<Wait> ChooseFirstRoute()
    {
        SelectStageNo = 0;
        yield return Wait.Until(() => AssetBundleDB.IsReadyOK);
        if (!AssetBundleDB.IsCheckLoadingTerminal("stage0"))
        {
            var notice = Dialogue.Open("SELECT");
            // The answer is not read, so this is a notice only and the run goes on after it.
            yield return notice.Ask(MessageWindowKind.Load, "M2", SelectStageNo);
            yield return notice.Close();
        }
    }

    private IEnumerator<Wait> ChooseRoute()
    {
        ShowOnBoard("Select running route");
        SelectCanvas.SetActive(true);
        // Set before the window opens, since CallBack_WindowSelect clears it. Setting it after the
        // opening animation could wipe out a choice already made, and the wait would not end.
        isSelectWait = true;
        yield return MoveRouteWindow(SelectAnimCtl.Play_OpenWindowAnim);
        yield return Wait.While(() => isSelectWait);
        yield return MoveRouteWindow(SelectAnimCtl.Play_CloseWindowAnim);
        SelectCanvas.SetActive(false);
    }

    private Wait MoveRouteWindow(Action play) => Wait.ForCallback(done =>
    {
        // The callback has to be in place before the animation plays, as its call is what ends
        // this wait.
        SelectAnimCtl.Init_SelectWindowAnimControll(done.Invoke);
        play();
    });

    private void CallBack_WindowSelect(int stageNo) => (isSelectWait, SelectStageNo) = (false, stageNo);

    /// <summary>Gets the stage's bundle and preloads the run scene, behind the loading caption.</summary>
    private IEnumerator<Wait> Ready_SceneChangeMain(string stageNo, Action succeeded)
    {
        var window = Dialogue.Open();
        MessageWindowCtl.Disp_LoadingText(true);
        yield return Wait.Until(() => AssetBundleDB.IsReadyOK);
        var isLoaded = AssetBundleDB.Check_DownLoaded_AssetBundle("stage" + stageNo);
        // isLoaded is read once and not refreshed. A bundle already there passes at once;
        // otherwise the wait lasts as long as the download, and the error flag then decides.
        yield return Wait.While(() => !isLoaded && AssetBundleDB.IsDownLoading);
        if (!isLoaded && AssetBundleDB.IsErrorFLG)
        {
            yield return Wait.For(MessageWindowCtl.ShowErrorPanel());
        }
        else
        {
            (Table.SelectStageNo, Table.HightScore) = (stageNo, SaveDataManager.Instance.LoadStageScore(stageNo));
            Table.ContineNum = Table.RestartNum = 0;
            if (Table.CountsRunsOf(SelectStageNo))
            {
                Table.TotalPlayNum++;
                SaveDataManager.Instance.Save_TotalPlayNum_Parameter();
            }

            yield return SceneSteps.PreLoad(from: SCENE_NAME_TITLE, to: SCENE_NAME_MAIN);
            succeeded();
        }

        // Reached after success and failure alike, so the caption and the window do not outlive
        // the attempt.
        MessageWindowCtl.Disp_LoadingText(false);
        yield return window.Close();
    }

    /// <summary>Whatever was paid for the attempt stays paid.</summary>
    private void ReturnToMenu()
    {
        isRunOn = false;
        // The highlight is a toggle, so this must run just once for each tap on Run that comes
        // back to the menu.
        TitleLogCtl.SelectRunButton_Disp();
        MessageBoardCtl.PauseRelease_MessageBoardDisp();
        ShowPrivacyButtons(true);
    }
}
