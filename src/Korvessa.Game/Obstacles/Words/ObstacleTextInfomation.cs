using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Words;

/// <summary>One word bar. A mask and an end cap sweep along it, and then its word lights up.</summary>
public sealed class ObstacleTextInfomation : Component
{
    // Added to the scroll speed, for the sparks that fly from a word towards the player.
    private const float EarlySparkSpeed = 1;
    private const float LateSparkSpeed = 5;

    private Vector3 TextMask_OriPos;
    private Vector3 LeftEnd_OriPos;
    private string DispText = "";
    private float DispTime;

    /// <summary>The bar stays hidden until its reveal.</summary>
    private bool isDispWait;

    /// <summary>The reveal starts with the root.</summary>
    private bool isNowDisp;

    public required ObstacleTextKind myKind { get; init; }

    /// <summary>The back panel with the end caps. The bar's trigger is on it, so that the bar is solid only while it shows.</summary>
    public required SceneObject WordBackVertialObj { get; init; }

    public required SceneObject TextMaskObj { get; init; }

    public required SceneObject LeftEndObj { get; init; }

    /// <summary>The local x at which the mask's sweep ends.</summary>
    public required float TextMask_FinishPos { get; init; }

    public required float LeftEnd_FinishPos { get; init; }

    public required TextElement MessageTextMesh { get; init; }

    public required TextElement MessageShadowTextMesh { get; init; }

    public required ParticleEmitter TextParticleSys { get; init; }

    /// <param name="argID">The root ID.</param>
    /// <param name="argSubID">The bar's number in its root.</param>
    /// <param name="argTime">Real seconds that the reveal takes.</param>
    public void Init_ObstacleTextInfomation(int argID, int argSubID, float argTime)
    {
        DispTime = argTime;
        Owner.Add(new ObstacleCommonInfomation { obstacleID = argID, obstacleSubID = argSubID });
        (TextMask_OriPos, LeftEnd_OriPos) = (TextMaskObj.Transform.LocalPosition, LeftEndObj.Transform.LocalPosition);
        TextInfo_Initialize();
    }

    public void Ready_ObstractTextDisp(string argText, int argLv, bool isArgWait, bool isArgNow)
    {
        DispText = argText;
        TextParticleSys.Speed = -((isArgNow ? EarlySparkSpeed : LateSparkSpeed) + SettingArrayConst.ScrollSpeedArray[argLv - 1]);
        (isDispWait, isNowDisp) = (!isArgWait, isArgNow);
    }

    /// <summary>The root sets out.</summary>
    public void AppearDispMotion()
    {
        Owner.SetActive(true);
        WordBackVertialObj.SetActive(!isDispWait);
        if (isNowDisp)
        {
            Start_ObstractTextDisp();
        }
    }

    public void Start_ObstractTextDisp()
    {
        WordBackVertialObj.SetActive(true);
        LeftEndObj.Transform.TweenLocalPosition(Axis.X, LeftEnd_FinishPos, DispTime).InRealTime();
        TextMaskObj.Transform.TweenLocalPosition(Axis.X, TextMask_FinishPos, DispTime).InRealTime().OnComplete(OnComplete_TextMask);
    }

    public void IntterputTextMotion()
    {
        Owner.KillTweens();
        TextParticleSys.Stop();
    }

    /// <summary>Blanks and hides the bar.</summary>
    public void TextInfo_Initialize()
    {
        MessageTextMesh.Text = MessageShadowTextMesh.Text = "";
        (TextMaskObj.Transform.LocalPosition, LeftEndObj.Transform.LocalPosition) = (TextMask_OriPos, LeftEnd_OriPos);
        Owner.SetActive(false);
    }

    private void OnComplete_TextMask()
    {
        MessageTextMesh.Text = MessageShadowTextMesh.Text = DispText;
        TextParticleSys.Play();
    }
}
