using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>A breakable tile of the window. Its animator's clip must end with <see cref="OnAnimComplete"/>.</summary>
public sealed class ObstractBrokeTileController : Component
{
    /// <summary>Marks the opening. It stands in the tile's place, and stays when the tile is gone.</summary>
    public required SceneObject SafeObj { get; init; }

    private Animator myAnim => field ??= Owner.Get<Animator>();

    public void Play_BrokenAnim()
    {
        myAnim.SetBool(AnimatorKeys.OPEN_KEY, true);
        SafeObj.Transform.LocalPosition = Transform.LocalPosition;
        SafeObj.SetActive(true);
    }

    public void OnAnimComplete() => Owner.SetActive(false);

    protected override void OnActivate() => SafeObj.SetActive(false);
}
