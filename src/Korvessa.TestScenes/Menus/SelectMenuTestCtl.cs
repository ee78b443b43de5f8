using Korvessa.Engine.Animation;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Interface.Display;

namespace Korvessa.TestScenes.Menus;

/// <summary>Opens and closes a panel by its animator. A panel that has opened fully closes again by itself.</summary>
public sealed class SelectMenuTestCtl : Component
{
    private bool isOpen;

    public required SceneObject PanelObj { get; init; }

    private Animator myAnim => PanelObj.Get<Animator>();

    public void OnClickButton() => SetOpen(!isOpen);

    public void OpenAnimComplete() => SetOpen(false);

    public void AnimationComplete() => Log.Info("AnimComplete");

    private void SetOpen(bool open) => myAnim.SetBool(DisplayAnimation.OPEN_KEY, isOpen = open);
}
