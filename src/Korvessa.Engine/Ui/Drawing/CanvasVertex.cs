using System.Runtime.InteropServices;

namespace Korvessa.Engine.Ui.Drawing;

/// <summary>A corner of a triangle on the screen. A pixel is covered by <c>smoothstep(0, 1, field * Ramp.X + Ramp.Y)</c>.</summary>
/// <param name="Position">In canvas units from the middle of the picture, y up.</param>
/// <param name="Depth">0 on a canvas. For text in the world, the position and the depth are its x, y and z there.</param>
/// <param name="Coordinates">Where the field is read from the glyph atlas.</param>
/// <param name="Color">Premultiplied by its alpha; with an alpha of 0 it adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector2 Position, float Depth, Vector2 Coordinates, Vector2 Ramp, Vector4 Color)
{
    /// <summary>A corner that reads no field.</summary>
    internal static CanvasVertex Plain(Vector2 position, Vector4 color, float coverage) =>
        new(position, 0, Vector2.Zero, new Vector2(0, coverage), color);

    internal static CanvasVertex Lerp(in CanvasVertex from, in CanvasVertex to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        0,
        Vector2.Lerp(from.Coordinates, to.Coordinates, amount),
        Vector2.Lerp(from.Ramp, to.Ramp, amount),
        Vector4.Lerp(from.Color, to.Color, amount));
}
