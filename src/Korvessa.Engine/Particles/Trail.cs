using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Particles;

/// <summary>
/// A ribbon of light along the way its object has come, narrowing and fading towards its end. Deactivating the object clears it.
/// </summary>
public sealed class Trail : Visual
{
    /// <summary>The width at its end, as a share of <see cref="Width"/>.</summary>
    public const float Taper = 0.3f;

    private const int Capacity = 128;

    private readonly TrailPoint[] points = new TrailPoint[Capacity];
    private int count;

    /// <summary>The seconds for which each part of it lasts; at most about 2.</summary>
    public float Lifetime { get; init; } = 0.4f;

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>If set, the colour it turns to towards its end.</summary>
    public Color? EndColor { get; set; }

    /// <summary>A velocity that carries the ribbon away, so that something standing on a moving road still leaves one.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>In the world, newest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => points.AsSpan(0, count);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        count = 0;
    }

    protected override void OnAfterFrame()
    {
        var seconds = Time.Delta;
        count = Math.Min(count + 1, Capacity);
        for (var i = count - 1; i > 0; i--)
        {
            points[i] = new TrailPoint(points[i - 1].Position + Wind * seconds, points[i - 1].Age + seconds / Lifetime);
        }

        points[0] = new TrailPoint(Transform.Position, 0);
        while (points[count - 1].Age > 1)
        {
            count--;
        }
    }
}
