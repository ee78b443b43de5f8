using Korvessa.Engine.Text;

namespace Korvessa.Engine.Ui;

/// <summary>
/// Flat text that stands in the world, outside any canvas. It is read from its -z side, and bends and fades with the road.
/// </summary>
public sealed class WorldText(string text, TextStyle style) : TextElement(text, style)
{
    protected override void OnActivate() => CanvasSystem.Current.WorldTexts.Add(this);

    protected override void OnDeactivate() => CanvasSystem.Current.WorldTexts.Remove(this);
}
