using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Wall;

/// <summary>
/// One light of the monitor wall. A flash jumps to a colour, fades to the resting colour and then goes out; a change fades from
/// the resting colour to a new one and stays.
/// </summary>
/// <remarks>
/// Its colour is its model's tint, so the whole wall is one draw. It keeps alarms rather than routines, because a single
/// pattern sets off a hundred waits, several times a bar.
/// </remarks>
public sealed partial class MonitorCubeController : Component
{
    /// <summary>In beats, from the end of a flash until the cube goes out.</summary>
    private const float OffBeats = 0.25f;

    private MonitorUnitController myUnitCtl = null!;
    private Model myRenderer = null!;
    private int myHorNo;
    private int myVerNo;
    private MonitorCubeController? HorPrev_Ctl;
    private MonitorCubeController? HorNext_Ctl;
    private MonitorCubeController? VerPrev_Ctl;
    private MonitorCubeController? VerNext_Ctl;

    private float FlashTime;
    private float ChangeTime;
    private float ColorOffTime;

    private Color flashColor;
    private Color changeColor;
    private float FlashTimeElapsed;
    private float ChangeTimeElapsed;
    private bool isFlashTimer;
    private bool isChangeTimer;
    private bool isRelayMode;
    private Alarm offAlarm;

    /// <summary>Where a flash ends and a change begins.</summary>
    public required Color myStartColor { get; init; }

    public required Color myOffColor { get; init; }

    public void Init_MonitorCubeController(int argXNo, int argYNo)
    {
        myUnitCtl = MonitorUnitController.Instance;
        myRenderer = Owner.Get<Model>();
        (myHorNo, myVerNo) = (argXNo, argYNo);
        Rest_MonitorCubeController();
    }

    /// <summary>Links the neighbours below and above, or to the left and the right; null at an edge of the wall.</summary>
    public void SettingAtCubeChain(MonitorCubeController? PrevObj, MonitorCubeController? NextObj, bool isVertical)
    {
        if (isVertical)
        {
            (VerPrev_Ctl, VerNext_Ctl) = (PrevObj, NextObj);
        }
        else
        {
            (HorPrev_Ctl, HorNext_Ctl) = (PrevObj, NextObj);
        }
    }

    /// <summary>Sets the seconds of a beat, and the beats of a flash and of a change, from here to the end of the row.</summary>
    public void SettingAtBeatTime(float argTime, float argFlash, float argChange)
    {
        (FlashTime, ChangeTime, ColorOffTime) = (argTime * argFlash, argTime * argChange, argTime * OffBeats);
        HorNext_Ctl?.SettingAtBeatTime(argTime, argFlash, argChange);
    }

    public void DisplayCube(bool isDisp) => myRenderer.IsVisible = isDisp;

    public void Rest_MonitorCubeController() => myRenderer.Tint = myOffColor;

    /// <summary>Ends whatever the cube is doing, without showing or hiding it.</summary>
    /// <param name="isChain">The rest of the row too.</param>
    public void SetOffColor(bool isChain)
    {
        offAlarm = chainAlarm = blinkAlarm = volleyAlarm = default;
        isFlashTimer = isChangeTimer = false;
        Rest_MonitorCubeController();
        if (isChain)
        {
            HorNext_Ctl?.SetOffColor(true);
        }
    }

    /// <summary>Flashes from here to the end of the row.</summary>
    public void Play_FlashColorALL(Color argColor)
    {
        StartFlash(argColor);
        HorNext_Ctl?.Play_FlashColorALL(argColor);
    }

    /// <summary>Changes from here to the end of the row.</summary>
    public void Play_ChangeColorALL(Color argColor)
    {
        StartChange(argColor);
        HorNext_Ctl?.Play_ChangeColorALL(argColor);
    }

    /// <summary>Changes to a colour that is some steps of the way back to the resting colour.</summary>
    public void Play_ChangeColorGrad(Color argColor, int argGradNo, int argTotalCnt)
    {
        SetOffColor(false);
        StartChange(Color.Lerp(argColor, myStartColor, (float)argGradNo / argTotalCnt));
    }

    protected override void OnFrame()
    {
        if (offAlarm.Rings())
        {
            SetOffColor(false);
            DisplayCube(false);
        }

        if (isFlashTimer)
        {
            isFlashTimer = Fade(ref FlashTimeElapsed, FlashTime, flashColor, myStartColor, myUnitCtl.unitFlashCurve);
            offAlarm = isFlashTimer ? offAlarm : Alarm.In(ColorOffTime);
        }

        if (isChangeTimer)
        {
            isChangeTimer = Fade(ref ChangeTimeElapsed, ChangeTime, myStartColor, changeColor, myUnitCtl.unitChangeCurve);
            offAlarm = isChangeTimer || !isRelayMode ? offAlarm : Alarm.In(ColorOffTime);
        }

        FollowSequences();
    }

    private void StartFlash(Color color)
    {
        (flashColor, FlashTimeElapsed, isFlashTimer) = (color, 0, true);
        Light();
    }

    private void StartChange(Color color)
    {
        (changeColor, ChangeTimeElapsed, isChangeTimer) = (color, 0, true);
        Light();
    }

    /// <summary>Shows the cube, and keeps an earlier flash from putting it out halfway through what starts now.</summary>
    private void Light()
    {
        offAlarm = default;
        DisplayCube(true);
    }

    /// <summary>Shows one more frame of a fade; false once it is over.</summary>
    private bool Fade(ref float elapsed, float seconds, Color from, Color to, Curve curve)
    {
        elapsed += Time.Delta;
        var progress = elapsed < seconds ? elapsed / seconds : 1;
        myRenderer.Tint = Color.Lerp(from, to, Scalar.Clamp01(curve.Evaluate(progress)));
        return progress < 1;
    }
}
