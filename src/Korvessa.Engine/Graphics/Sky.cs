using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>What lies behind everything: a gradient from overhead to underfoot, with layers painted over it in order.</summary>
public sealed class Sky
{
    public string Name { get; init; } = "";

    public Color Zenith { get; init; }

    public Color Horizon { get; init; }

    public Color Nadir { get; init; }

    public IReadOnlyList<SkyLayer> Layers { get; init; } = [];

    /// <summary>
    /// From 0 to 1: how much the sky is dimmed straight along z, where things far down the road must stand out against it.
    /// </summary>
    public float Shade { get; init; }

    /// <summary>Degrees a second about the z axis, for skies that have no horizon.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees about the y axis.</summary>
    public float Rotation { get; set; }
}
