namespace Korvessa.Engine.Text;

/// <summary>A character's shape, in ems from the start of its baseline, and how far it moves the pen.</summary>
public sealed record Glyph(Outline Outline, float Advance);
