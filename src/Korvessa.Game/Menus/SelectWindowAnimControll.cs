using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Menus;

/// <summary>Opens and closes the route window through the animator on its object, and reports the end of either.</summary>
public sealed class SelectWindowAnimControll : Component
{
    public const string OPEN_KEY = "Open";

    private ChangeCallBack? callBack;

    /// <summary>The window has finished opening or closing.</summary>
    public delegate void ChangeCallBack();

    private Animator ChangeAnim => Owner.Get<Animator>();

    public void Init_SelectWindowAnimControll(ChangeCallBack argCall) => Add_AnimCallBack(argCall);

    public void Add_AnimCallBack(ChangeCallBack argCall) => callBack = argCall;

    public void Play_OpenWindowAnim() => ChangeAnim.SetBool(OPEN_KEY, true);

    public void Play_CloseWindowAnim() => ChangeAnim.SetBool(OPEN_KEY, false);

    public void AnimationComplete() => callBack?.Invoke();
}
