using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using static Korvessa.Game.Interface.InfomationMessageKind;

namespace Korvessa.Game.Menus.Title;

// The run charge: for a while after a run has started, the next one costs a memory block or an advertisement.
public sealed partial class TitleManager
{
    private const string SE_CHARGECOMP = "ChargeComplete";
    private const string SE_BUTTON_OK = RouteWindowController.SE_BUTTON_OK;
    private const int recoveryUnitSeconds = 1020;

    /// <summary>Seconds from one look at the clock to the next.</summary>
    private const float timeOut = 5;
    private const float PaidEffectDelay = 1;
    private const float DipSeconds = 0.8f;
    private const float DipDelay = 0.4f;

    private static readonly DateTime LongAgo = new(1900, 1, 1);

    /// <summary>When the charge began. A payment does not change it, but ends the checks.</summary>
    private DateTime UpdateTime;
    private bool isStaminaWait;
    private float timeElapsed;

    /// <summary>The last offer ended in a payment.</summary>
    private bool isPaid;

    private static void SaveChargeStart(DateTime time)
    {
        Table.UpDateTime = time;
        SaveDataManager.Instance.Save_UpDateTime_Parameter();
    }

    private void AdvanceCharge()
    {
        if (isStaminaWait && (timeElapsed += Time.Delta) >= timeOut)
        {
            CheckPlayTime();
            timeElapsed = 0;
        }
    }

    /// <summary>The minute that the charge is in, counting down to "1"; "0" once it is complete.</summary>
    private string UpdateRemainTime()
    {
        var left = recoveryUnitSeconds - (GameHost.Current.LocalNow - UpdateTime).TotalSeconds;
        return left < 0 ? "0" : (TimeSpan.FromSeconds((long)left).Minutes + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <returns>Whether the charge is complete.</returns>
    private bool CheckPlayTime()
    {
        var remaining = UpdateRemainTime();
        if (remaining != "0")
        {
            (isStaminaWait, MessageBoardCtl.RemainTime) = (true, remaining);
        }
        else if (isStaminaWait)
        {
            CompleteCharge();
            MessageBoardCtl.RemainTime = "";
        }

        MessageBoardCtl.EditMessageList();
        return !isStaminaWait;
    }

    private void CompleteCharge()
    {
        isStaminaWait = false;
        TitleLogCtl.DispAdsButton(false);
        ShowCondition(ConditionInfController.Ready);
        BGMPlayer.VolumeDown(DipSeconds, DipDelay);
        BGMPlayer.PlaySE(SE_CHARGECOMP);
    }

    private void ShowPaidOnBoard()
    {
        MessageBoardCtl.RemainTime = "0";
        MessageBoardCtl.EditMessageList();
        ShowOnBoard("Ready To Go");
    }

    private IEnumerator<Wait> ConsumeMessagePrc()
    {
        var dialogue = Dialogue.Open("TITLE");
        MessageBoardCtl.DispInf_MessageBoard(TitleMessageBoardController.MEMORY_TAB_INDEX);
        yield return dialogue.Ask("M1");
        isPaid = dialogue.IsYes && Table.Memory > 0;
        if (isPaid)
        {
            Table.Memory--;
            SaveDataManager.Instance.Save_Memory_Parameter();
            yield return dialogue.Ask("M3");
        }
        else
        {
            if (dialogue.IsYes)
            {
                ShowOnBoard("Please Watch Ads");
                yield return dialogue.Ask("M2", CONTINUE);
            }

            yield return Wait.For(OfferAdvertisement(dialogue, refusal: CHANGE));
        }

        if (isPaid)
        {
            BGMPlayer.PlaySE(SE_BUTTON_OK, PaidEffectDelay);
            ShowPaidOnBoard();
            yield return dialogue.Ask("M5");
            CompleteCharge();
        }
        else
        {
            MessageBoardCtl.DispInf_MessageBoard(TitleMessageBoardController.MESSAGE_TAB_INDEX);
        }

        yield return dialogue.Close();
    }

    private IEnumerator<Wait> OnClick_AdsButtonPrc()
    {
        var dialogue = Dialogue.Open("TITLE");
        yield return Wait.For(OfferAdvertisement(dialogue, refusal: CONTINUE));
        TitleLogCtl.SelectAdsButton_Disp();
        if (isPaid)
        {
            ShowPaidOnBoard();
            CompleteCharge();
        }

        // The charge may also have run out by itself while the window was up.
        TitleLogCtl.DispAdsButton(isStaminaWait);
        yield return dialogue.Close();
        isAdsOn = false;
    }

    /// <param name="refusal">How the message comes up that says why no advertisement can be offered.</param>
    private IEnumerator<Wait> OfferAdvertisement(Dialogue dialogue, InfomationMessageKind refusal)
    {
        isPaid = false;
        var offer = new RewardedAdOffer(AdsRewardCtl);
        if (offer.LacksConsent)
        {
            yield return dialogue.Ask("M6", refusal);
            yield return dialogue.Ask("M7", CONTINUE);
            yield break;
        }

        yield return dialogue.Ask("M4", CONTINUE);
        if (dialogue.IsYes)
        {
            yield return Wait.For(offer.Watch());
        }

        isPaid = offer.IsRewarded;
        if (isPaid)
        {
            SaveChargeStart(LongAgo);
        }
    }
}
