using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Menus;

/// <summary>
/// Opens a panel in two moves: its slats turn to face the player, then its picture flips up on them. It closes in reverse.
/// </summary>
public sealed class MenuPanelController : Component
{
    private const float TurnSeconds = 0.5f;

    private bool isOpened;
    private bool isTweenOn;

    /// <summary>At rest they stand edge-on, turned about y.</summary>
    public required IReadOnlyList<SceneObject> PanelObjList { get; init; }
    public required SceneObject PanelBackObj { get; init; }

    /// <summary>At rest it lies edge-on, turned about x.</summary>
    public required SceneObject PanelImageObj { get; init; }

    public void PanelOpenClose()
    {
        if (!isTweenOn)
        {
            isTweenOn = true;
            (isOpened ? TurnImage(90) : TurnSlats(0)).OnComplete(TweenComplete_CallBack);
        }
    }

    protected override void OnStart() => SceneObjects.SetActive([PanelBackObj, PanelImageObj], false);

    private Tween TurnImage(float angle) => PanelImageObj.Transform.TweenLocalEuler(new Vector3(angle, 0, 0), TurnSeconds);

    private Tween TurnSlats(float angle) =>
        PanelObjList.Select(slat => slat.Transform.TweenLocalEuler(new Vector3(0, angle, 0), TurnSeconds)).ToList()[0];

    private void TweenComplete_CallBack()
    {
        SceneObjects.SetActive([PanelBackObj, PanelImageObj], !isOpened);
        PanelObjList.SetActive(isOpened);
        (isOpened ? TurnSlats(90) : TurnImage(0)).OnComplete(PanelComplete_CallBack);
    }

    private void PanelComplete_CallBack() => (isTweenOn, isOpened) = (false, !isOpened);
}
