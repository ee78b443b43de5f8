using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Interface.Kit;

/// <summary>Shows the state of the button on its object: lit and lifted under the pointer, pushed in with a click when pressed.</summary>
internal sealed class ButtonLook : Component
{
    private const string PressEffect = "Press";
    private const float HoverScale = 1.03f;
    private const float PressScale = 0.96f;

    /// <summary>The share of the way to its target that the look goes in a second, were it not to slow down.</summary>
    private const float Rate = 22;

    private bool wasPressed;

    /// <summary>The button's drawing, on a child so that scaling it leaves the pressable area alone.</summary>
    public required SceneObject Face { get; init; }

    public required Fade Highlight { get; init; }

    protected override void OnActivate()
    {
        Highlight.Opacity = 0;
        Face.Transform.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        var button = Owner.Get<Button>();
        if (button.IsPressed && !wasPressed)
        {
            BGMSEPlayer.InstanceOrNull?.PlaySE(PressEffect);
        }

        wasPressed = button.IsPressed;
        var step = Rate * Time.RealDelta;
        var opacity = float.Lerp(Highlight.Opacity, button.IsHovered ? 1 : 0, step);
        Highlight.Opacity = opacity < 0.01f ? 0 : opacity;
        Face.Transform.LocalScale = button.IsPressed
            ? new Vector3(PressScale)
            : Vector3.Lerp(Face.Transform.LocalScale, new Vector3(button.IsHovered ? HoverScale : 1), step);
    }
}
