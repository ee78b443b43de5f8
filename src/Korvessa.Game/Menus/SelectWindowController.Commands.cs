/*
 * Runs the commands behind the window's buttons as routines that talk to the player through a
 * Dialogue. Begin admits one command at a time and holds isButton down until it ends. Drive and
 * Continue share OfferPayment, which leaves its result in isPaid, while the others only ask for a
 * Yes. A paid Drive opens the route window, and the route picked there comes back through
 * CallBack_WindowSelect. Results leave through selectCallBack and contineCallBack, after the
 * dialogue has closed.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Run;
using static Korvessa.Game.Interface.InfomationMessageKind;

namespace Korvessa.Game.Menus;

// The five commands.
public sealed partial class SelectWindowController
{
    private const string SE_BUTTON_OK = RouteWindowController.SE_BUTTON_OK;

    /// <summary>Seconds by which the sound is put off, so that it comes with the confirmation.</summary>
    private const float ButtonOkDelay = 1;

    private static readonly PaymentKeys DriveKeys =
        new(Spent: "M3", NoBlock: ("M6", CHANGE), Consent: ("M7", CHANGE, "M8"), Advert: "M4");

    /// <summary>
    /// With Spent null, taking a memory block goes straight on to the M5 confirmation in
    /// ContinuePrc.
    /// </summary>
    private static readonly PaymentKeys ContinueKeys =
        new(Spent: null, NoBlock: ("M4", CONTINUE), Consent: ("M6", CONTINUE, "M7"), Advert: "M3");

    /// <summary>The last offer was paid for.</summary>
    private bool isPaid;

    /// <summary>Says that all is settled. There is nothing to answer.</summary>
    private static Wait Confirm(Dialogue dialogue, string key)
    {
        BGMSEPlayer.Instance.PlaySE(SE_BUTTON_OK, ButtonOkDelay);
        return dialogue.Ask(key);
    }

    /// <summary>A flip takes half a second, so a button can finish one while another command is under way. It snaps back.</summary>
    private void Begin(MenuButtonController button, bool isOpen, Func<IEnumerator<Wait>> command)
    {
        // A button that reports being deselected also lands in the else branch, so only a
        // selection can start a command.
        if (isOpen && isButton && isPanelOpen && !isPanelWait && !isRouteButtonOpen)
        {
            // Cleared before the routine starts, so a second button's report is turned down from
            // this moment.
            isButton = false;
            StartRoutine(Run());
        }
        else
        {
            button.NoSelectChange();
        }

        // Waits for the whole command, its dialogue included, before commands are accepted again.
        // After a paid Drive, isButton is true but isRouteButtonOpen still makes Begin refuse the
        // rest.
        IEnumerator<Wait> Run()
        {
            yield return Wait.For(command());
            isButton = true;
        }
    }

    private void CallBack_DriveButton(bool argOpen)
    {
        // While the route window is open Drive stays selected, so its next press arrives here as
        // false and closes the window. If another command or a pick holds isButton, that press
        // does nothing.
        if (argOpen)
        {
            Begin(DriveButtonCtl, argOpen, DrivePrc);
        }
        else if (isButton && isRouteButtonOpen)
        {
            // The payment is not remembered: opening the window again costs another.
            MarkRouteWindow(isOpen: false);
            RouteWindowCtl.CloseWindow();
            SelectAnimCtl.Play_CloseWindowAnim();
        }
    }

    private void CallBack_ContinueButton(bool argOpen) => Begin(ContinueButtonCtl, argOpen, ContinuePrc);

    private void CallBack_RollBackButton(bool argOpen) => Begin(RollBackButtonCtl, argOpen, () => ReturnPrc(RollBackButtonCtl, "RETURN"));

    private void CallBack_CommitButton(bool argOpen) => Begin(CommitButtonCtl, argOpen, () => ReturnPrc(CommitButtonCtl, "BACK"));

    private void CallBack_RestartButton(bool argOpen) => Begin(RestartButtonCtl, argOpen, RestartPrc);

    /// <summary>
    /// The flag and the Commit button's block change together, so every opening and closing of the
    /// route window should go through here.
    /// </summary>
    private void MarkRouteWindow(bool isOpen) => isRouteButtonOpen = CommitButtonCtl.IsNoClick = isOpen;

    private IEnumerator<Wait> DrivePrc()
    {
        var dialogue = Dialogue.Open("RUN");
        yield return Wait.For(OfferPayment(dialogue, DriveKeys));
        if (isPaid)
        {
            yield return Confirm(dialogue, "M5");
        }

        yield return dialogue.Close();
        MarkRouteWindow(isPaid);
        if (isPaid)
        {
            SelectAnimCtl.Play_OpenWindowAnim();
        }
        else
        {
            // Unpaid, Drive snaps back, and its next press is a fresh selection. Paid, it is left
            // selected so that the next press can close the window.
            DriveButtonCtl.NoSelectChange();
        }
    }

    /// <summary>
    /// Started directly, because Begin refuses commands while the route window is open and would
    /// accept them again once the routine ended.
    /// </summary>
    private void CallBack_WindowSelect(int stageNo) => StartRoutine(PickRoutePrc(stageNo));

    /// <summary>After this the window takes no command until it is reset.</summary>
    private IEnumerator<Wait> PickRoutePrc(int stageNo)
    {
        isButton = false;

        // Drive may have finished closing the window while the route was being confirmed.
        if (isRouteButtonOpen)
        {
            SelectAnimCtl.Play_CloseWindowAnim();
            // The animator holds a single callback, so this one replaces the last. The routine
            // resumes when AnimationComplete calls it, and the choice is reported with the window
            // shut.
            yield return Wait.ForCallback(done => SelectAnimCtl.Add_AnimCallBack(done.Invoke));
        }

        selectCallBack?.Invoke(false, stageNo);
        Log.Info($"TransitionEvent Rise:{stageNo}");
    }

    private IEnumerator<Wait> ContinuePrc()
    {
        var dialogue = Dialogue.Open("CONTINUE");
        yield return Wait.For(OfferPayment(dialogue, ContinueKeys));
        // Continue snaps back whether or not it was paid for, since it opens nothing that a second
        // press would have to close.
        ContinueButtonCtl.NoSelectChange();
        if (isPaid)
        {
            yield return Confirm(dialogue, "M5");
        }

        yield return dialogue.Close();
        // The payment can still be read here because Begin lets no other command start an offer
        // before this one ends.
        if (isPaid)
        {
            contineCallBack?.Invoke();
        }
    }

    /// <summary>
    /// RollBack and Commit differ only in their button and dialogue section. Both report isBack as
    /// true, with 0 since no stage is picked.
    /// </summary>
    private IEnumerator<Wait> ReturnPrc(MenuButtonController button, string section) =>
        AskTwice(button, section, dialogue => dialogue.Ask("M2"), () => selectCallBack?.Invoke(true, 0));

    private IEnumerator<Wait> RestartPrc() => AskTwice(RestartButtonCtl, "RESTART", dialogue => Confirm(dialogue, "M2"), () =>
    {
        selectCallBack?.Invoke(false, MainSceneManager.Instance.StageNo);
        // Init_SelectWindowController shows the restart button only while this is 0, so a later
        // Init that finds 1 hides it.
        ParameterTable.Instance.RestartNum = 1;
    });

    /// <summary>A command that costs nothing: a question, and after a Yes its confirmation.</summary>
    private static IEnumerator<Wait> AskTwice(MenuButtonController button, string section, Func<Dialogue, Wait> confirm, Action choose)
    {
        var dialogue = Dialogue.Open(section);
        yield return dialogue.Ask("M1");
        if (!dialogue.IsYes)
        {
            button.NoSelectChange();
            yield return dialogue.Close();
            yield break;
        }

        // confirm is a function because the confirmation needs the dialogue opened here. choose
        // runs last, so whatever the callback starts does not meet an open dialogue.
        yield return confirm(dialogue);
        yield return dialogue.Close();
        choose();
    }

    /// <summary>Asks whether to go on, then for a memory block, and failing that for an advertisement. Sets <see cref="isPaid"/>.</summary>
    private IEnumerator<Wait> OfferPayment(Dialogue dialogue, PaymentKeys keys)
    {
        // Cleared first, so that each early way out counts as unpaid.
        isPaid = false;
        yield return dialogue.Ask("M1");
        if (!dialogue.IsYes)
        {
            yield break;
        }

        yield return dialogue.Ask("M2", CONTINUE);
        // There are three outcomes. Yes with a block in hand spends it: Memory 3 becomes 2, is
        // saved and redrawn, and the offer ends. Yes with Memory 0 shows the NoBlock message and
        // then goes on to the advertisement. No goes there directly.
        if (dialogue.IsYes && ParameterTable.Instance.Memory > 0)
        {
            isPaid = true;
            ParameterTable.Instance.Memory--;
            SaveDataManager.Instance.Save_Memory_Parameter();
            InfomationUIManager.Instance.UpdDisp_ParameterInf();
            if (keys.Spent is not null)
            {
                yield return dialogue.Ask(keys.Spent, CONTINUE);
            }

            yield break;
        }

        if (dialogue.IsYes)
        {
            yield return dialogue.Ask(keys.NoBlock.Key, keys.NoBlock.How);
        }

        yield return Wait.For(OfferAdvert(dialogue, keys));
    }

    private IEnumerator<Wait> OfferAdvert(Dialogue dialogue, PaymentKeys keys)
    {
        var offer = new RewardedAdOffer(MainSceneManager.Instance.isCreateMode ? null : AdsRewardControl.Instance);
        // Both messages are shown in turn and isPaid stays false, so the caller treats the command
        // as declined.
        if (offer.LacksConsent)
        {
            yield return dialogue.Ask(keys.Consent.First, keys.Consent.How);
            yield return dialogue.Ask(keys.Consent.Second, CONTINUE);
            yield break;
        }

        yield return dialogue.Ask(keys.Advert, CONTINUE);
        if (dialogue.IsYes)
        {
            yield return Wait.For(offer.Watch());
            // Read only after Watch has finished, so watching counts as payment only if the offer
            // reports a reward.
            isPaid = offer.IsRewarded;
        }
    }

    /// <summary>The messages in which Drive's offer and Continue's differ.</summary>
    private sealed record PaymentKeys(
        string? Spent,
        (string Key, InfomationMessageKind How) NoBlock,
        (string First, InfomationMessageKind How, string Second) Consent,
        string Advert);
}
