using Korvessa.Engine.Maths;

namespace Korvessa.Content.Scenery;

/// <summary>How particles come and go, from birth at 0 to death at 1.</summary>
internal static class ParticleFades
{
    /// <summary>For meshes, which come and go by size: fading would cost a sorted draw for each.</summary>
    public static readonly Gradient None = new((0, Color.White));

    public static readonly Gradient Out = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>For what drifts past, and must be seen neither to appear nor to vanish.</summary>
    public static readonly Gradient InAndOut =
        new((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (0.85f, Color.White), (1, Color.White.WithAlpha(0)));
}
