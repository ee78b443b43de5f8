using Korvessa.Engine.Maths;
using Korvessa.Engine.Ui.Drawing;

namespace Korvessa.Engine.Ui;

/// <summary>A rectangle, upright or slanted.</summary>
public sealed class Plate(float width, float height) : Image
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>How far the sides lean: x gained for each unit of y.</summary>
    public float Slant { get; init; }

    /// <summary>Makes a gradient from <see cref="Image.Color"/> to this colour, along <see cref="Direction"/>.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The way that the gradient runs and the fill grows.</summary>
    public Direction Direction { get; init; }

    /// <summary>Above 0, only a border of this width is drawn.</summary>
    public float Border { get; init; }

    public float GlowRadius { get; init; } = 14;

    public bool BlocksPointer { get; init; }

    internal override Quad? PointerArea => BlocksPointer ? Quad.Centred(Size, Slant) : null;

    internal override void Paint(Painter painter)
    {
        var start = painter.Ink(Color, IsAdditive);
        var end = EndColor is { } color ? Vector4.Lerp(start, painter.Ink(color, IsAdditive), Fill) : start;
        if (Fill == 0 || start == Vector4.Zero && end == Vector4.Zero)
        {
            return;
        }

        var (min, max, empty) = (-Size / 2, Size / 2, Size * (1 - Fill));
        var shape = Direction switch
        {
            Direction.Right => Quad.Between(min, max with { X = max.X - empty.X }, Slant),
            Direction.Left => Quad.Between(min with { X = min.X + empty.X }, max, Slant),
            Direction.Up => Quad.Between(min, max with { Y = max.Y - empty.Y }, Slant),
            _ => Quad.Between(min with { Y = min.Y + empty.Y }, max, Slant),
        };
        ReadOnlySpan<Vector4> inks = Direction switch
        {
            Direction.Right => [start, end, end, start],
            Direction.Left => [end, start, start, end],
            Direction.Up => [start, start, end, end],
            _ => [end, end, start, start],
        };

        if (Glow > 0)
        {
            painter.Glow(shape, painter.Ink(GlowColor, additive: true), GlowRadius);
        }

        painter.Shape(shape, inks, Border);
    }
}
