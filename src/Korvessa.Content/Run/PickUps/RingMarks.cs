using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Run.PickUps;

/// <summary>
/// The shape of each ring, on the road and on the display alike, so that the rings are told apart without their colours: a triangle,
/// a square, a circle, a star and a cross.
/// </summary>
public static class RingMarks
{
    /// <summary>A closed outline about the origin, y up, reaching about 1 from it; its first point is not repeated at the end.</summary>
    public static Vector2[] Outline(RingColor color) => color switch
    {
        RingColor.Red => Around(3, 1.18f),
        RingColor.Blue => Around(4, 1.08f, startDegrees: 45),
        RingColor.Pink => Around(28, 0.92f),
        RingColor.Green => Star(),
        _ => Cross(),
    };

    /// <summary>The outline drawn with a line of this width, on an icon's grid of 24.</summary>
    public static Icon Icon(RingColor color, float stroke)
    {
        var points = Outline(color).Select(point => FormattableString.Invariant($"{12 + point.X * 9.5f:F2} {12 - point.Y * 9.5f:F2}"));
        return Engine.Ui.Icon.Stroked("M" + string.Join(" L", points) + " Z", stroke);
    }

    private static Vector2[] Around(int corners, float reach, float startDegrees = 90) =>
        [.. Enumerable.Range(0, corners).Select(i => Spoke(startDegrees + 360f * i / corners, reach))];

    private static Vector2[] Star() => [.. Enumerable.Range(0, 10).Select(i => Spoke(90 + 36 * i, i % 2 == 0 ? 1.12f : 0.5f))];

    private static Vector2[] Cross()
    {
        const float Arm = 0.98f, Half = 0.3f;
        Vector2[] quarter = [new(Arm, -Half), new(Arm, Half), new(Half, Half)];
        return [.. Enumerable.Range(0, 4).SelectMany(i => quarter.Select(point => Turn(point, 90 * i)))];
    }

    private static Vector2 Spoke(float degrees, float reach) => Turn(new Vector2(0, reach), degrees - 90);

    private static Vector2 Turn(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
