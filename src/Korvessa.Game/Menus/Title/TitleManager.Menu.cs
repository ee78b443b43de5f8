/*
 * Answers taps on the title's menu buttons. A handler first tests the busy flags, then marks its
 * own action as under way and leaves the rest to a routine that can wait for dialogues, fades and
 * loading. The routine lowers the flag again if the player stays on the title. Quitting ends in
 * isProcessEnd, which OnFrame turns into the actual exit.
 */
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;

namespace Korvessa.Game.Menus.Title;

// The menu's buttons. Each returns at once, and ignores the tap while something that it would disturb is under way.
public sealed partial class TitleManager
{
    private const string ShareMessage = "Korvessa";
    private const float QuitFadeSeconds = 0.5f;
    private const float QuitDelay = 0.1f;

    private bool isRunOn;
    private bool isCreditOn;
    private bool isAdsOn;
    private bool isShareOn;
    private bool isQuitOn;

    /// <summary>Only one scene can be preloaded and one curtain drawn, so each way out of the title shuts the whole menu.</summary>
    private bool IsMenuShut => isLogoAnimWait || isConditionWait || isRunOn || isCreditOn || isQuitOn;

    public void OnClick_RunButton()
    {
        if (!IsMenuShut && !isAdsOn && !isShareOn)
        {
            // Raised before the routine starts, so a second tap finds the menu shut.
            // CallBack_ConditionDisp also reads it, to keep the message board paused during the
            // attempt. ReturnToMenu lowers it.
            isRunOn = true;
            TitleLogCtl.SelectRunButton_Disp();
            MessageBoardCtl.Pause_MessageBoardDisp();
            StartRoutine(OnClick_RunButtonPrc());
        }
    }

    public void OnClick_AdsButton()
    {
        if (!IsMenuShut && !isAdsOn && !isShareOn)
        {
            // OnClick_AdsButtonPrc flips the highlight back and lowers this flag once its dialogue
            // has closed.
            isAdsOn = true;
            TitleLogCtl.SelectAdsButton_Disp();
            StartRoutine(OnClick_AdsButtonPrc());
        }
    }

    public void OnClick_ShareButton()
    {
        if (!IsMenuShut && !isAdsOn && !isShareOn)
        {
            StartRoutine(TitleSharePrc());
        }
    }

    public void OnClick_CreditButton()
    {
        if (!IsMenuShut)
        {
            // Stays raised, since the routine has no way back to the menu and ends in the scene
            // change.
            isCreditOn = true;
            PolicyButtonObj.SetActive(false);
            TitleLogCtl.SelectCreditButton_Disp();
            MessageBoardCtl.Pause_MessageBoardDisp();
            StartRoutine(OnClick_CreditButtonPrc());
        }
    }

    public void OnClick_QuitButton()
    {
        if (!IsMenuShut && !isAdsOn)
        {
            isQuitOn = true;
            TitleLogCtl.SelectQuitButton_Disp();
            StartRoutine(OnClick_QuitButtonPrc());
        }
    }

    public void OnClick_PrivatePolicy()
    {
        if (!IsMenuShut && !isAdsOn)
        {
            GameHost.Current.Service<Browser>().Open(AdsRewardControl.Instance.PrivacyPolicyURL);
        }
    }

    public void OnClick_ConsentInf()
    {
        if (!IsMenuShut && !isAdsOn)
        {
            // AdsRewardCtl is null in debug mode or when no advertisement controller exists, and
            // the tap then does nothing.
            AdsRewardCtl?.ShowConsentDialog(false);
        }
    }

    private static IEnumerator<Wait> OnClick_CreditButtonPrc()
    {
        // Preloading comes first, so the title stays in view while the credits load. The change
        // itself waits until the curtain has covered the screen.
        yield return SceneSteps.PreLoad(from: SystemConst.SCENE_NAME_TITLE, to: SystemConst.SCENE_NAME_CREDIT);
        yield return CoverScreen(LeavingFadeSeconds);
        SceneChangeManager.Instance.SceneChange();
    }

    private IEnumerator<Wait> OnClick_QuitButtonPrc()
    {
        var dialogue = Dialogue.Open("QUIT");
        yield return dialogue.Ask("M1");
        yield return dialogue.Close();
        // Undoes the flip made by OnClick_QuitButton, whatever the answer was.
        TitleLogCtl.SelectQuitButton_Disp();
        if (dialogue.IsYes)
        {
            // From here the title is on its way out, so it stops listening for gestures before the
            // music and the picture go.
            InputGestureManager.Instance.UnregisterGesture(this);
            BGMPlayer.Release_SceneMusic();
            yield return CoverScreen(QuitFadeSeconds);
            yield return Wait.Seconds(QuitDelay);
            isProcessEnd = true;
        }

        isQuitOn = false;
    }

    private IEnumerator<Wait> TitleSharePrc()
    {
        isShareOn = true;
        var sharing = GameHost.Current.Service<Sharing>();

        // The picture is taken before the question, so that it shows the title alone.
        yield return Wait.EndOfFrame;
        var screenShotPath = sharing.SaveScreenshot("screenshot");

        var dialogue = Dialogue.Open("SHARE");
        yield return dialogue.Ask("M1");
        // An empty path means that there is no picture, and a yes then shares the message alone.
        // Without a yes nothing is shared.
        if (dialogue.IsYes && screenShotPath.Length == 0)
        {
            sharing.ShareText(ShareMessage);
        }
        else if (dialogue.IsYes)
        {
            sharing.ShareImage(screenShotPath, ShareMessage);
        }

        yield return dialogue.Close();
        isShareOn = false;
    }
}
