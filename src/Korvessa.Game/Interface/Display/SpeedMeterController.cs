/*
 * Drives a meter that fills with each speed-up and a number that shows the level.
 * FillChangeAnimatoion moves the fill, and when it ends at exactly 0 or 1 the change animation is
 * played. The end of that animation calls back MeterAnimCallBack, which empties the meter and
 * writes the new level. Init_SpeedMeterController must come first, because it registers that
 * callback.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Display;

/// <summary>Shows the speed level, and how many speed-ups have been taken towards the next.</summary>
public sealed class SpeedMeterController : Component
{
    private const float FillSeconds = 0.5f;

    private Tween? filling;

    public required TextElement SpeedTextMesh { get; init; }

    public required Image SpeedMeterFillImage { get; init; }

    public required SpeedMeterAnimControll SpeedAnimCtl { get; init; }

    public void Init_SpeedMeterController()
    {
        SpeedAnimCtl.Init_SpeedMeterAnimControll(MeterAnimCallBack);
        MeterAnimCallBack();
    }

    /// <summary>A full meter and an empty one both mean that the level has changed.</summary>
    public void FillChangeAnimatoion(int AmoutCount)
    {
        // Stops a fill that is still running, so that two tweens never write the meter at once.
        filling?.Kill();
        // The cast avoids integer division, which would give 0 for every partial count. Counts
        // beyond SPEEDUP_AMOUNT_COUNT are capped at 1, which UpdComplete needs for its exact
        // comparison.
        var target = MathF.Min(1, (float)AmoutCount / SystemConst.SPEEDUP_AMOUNT_COUNT);
        if (SpeedMeterFillImage.Fill < target)
        {
            filling = Owner.TweenValue(SpeedMeterFillImage.Fill, target, FillSeconds, OnUpdateMeter).OnComplete(UpdComplete);
        }
        else
        {
            // A meter that falls or stays level is set at once, without a tween.
            OnUpdateMeter(target);
            UpdComplete();
        }
    }

    private void OnUpdateMeter(float nextValue) => SpeedMeterFillImage.Fill = nextValue;

    private void UpdComplete()
    {
        if (SpeedMeterFillImage.Fill is 0 or 1)
        {
            SpeedAnimCtl.Play_SpeedChaneUIAnim();
        }
    }

    private void MeterAnimCallBack()
    {
        OnUpdateMeter(0);
        // The level is read only now, so the old number stands until the change animation has
        // ended.
        SpeedTextMesh.SetNumber(MainSceneManager.Instance.SpeedLevel);
    }
}
