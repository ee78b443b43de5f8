namespace Korvessa.Engine.Graphics;

/// <summary>Curves the far part of the picture aside. It only changes where things are drawn, never where they are.</summary>
public sealed class WorldBend : PictureSetting
{
    /// <summary>The stretch of z over which <see cref="Bend"/> is measured.</summary>
    public const float Reach = 100f;

    /// <summary>
    /// How far right (x) and up (y) things are drawn <see cref="Reach"/> past the start, growing with the square of the distance.
    /// </summary>
    public Vector3 Bend { get; set; }

    /// <summary>The z up to which the world is straight.</summary>
    public float Start { get; init; } = 26;

    public Vector3 Apply(Vector3 point)
    {
        var beyond = MathF.Max(point.Z - Start, 0) / Reach;
        return point + Bend * (beyond * beyond);
    }
}
