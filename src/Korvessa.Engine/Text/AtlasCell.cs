namespace Korvessa.Engine.Text;

/// <summary>Where an outline's plane lies in the atlas.</summary>
internal readonly record struct AtlasCell(Vector2 Origin, float Scale)
{
    public Vector2 CoordinatesOf(Vector2 point) => Origin + point * Scale;
}
