using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Interface.Display;

/// <summary>Plays the speed meter's change of level on the animator of its object.</summary>
public sealed class SpeedMeterAnimControll : Component
{
    private ChangeCallBack? callBack;

    /// <summary>A change of level has been played.</summary>
    public delegate void ChangeCallBack();

    public void Init_SpeedMeterAnimControll(ChangeCallBack argCall) => callBack = argCall;

    public void Play_SpeedChaneUIAnim() => Owner.Get<Animator>().SetBool(DisplayAnimation.OPEN_KEY, true);

    /// <summary>The event at the end of the clip.</summary>
    public void AnimationComplete()
    {
        Owner.Get<Animator>().SetBool(DisplayAnimation.OPEN_KEY, false);
        callBack?.Invoke();
    }
}
