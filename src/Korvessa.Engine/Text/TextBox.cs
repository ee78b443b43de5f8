namespace Korvessa.Engine.Text;

/// <summary>The room a text has. A width or height of 0 sets no limit.</summary>
internal readonly record struct TextBox(float Width, float Height, bool Wraps, TextAlign Align, TextAnchor Anchor);
