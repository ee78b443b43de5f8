using Korvessa.Content.Scenery;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Content.Stage.Looks;

/// <summary>One side of a stage. The road's two colours also go to the glass, the rims, the beat bars and the wall.</summary>
/// <param name="Sky">One of <see cref="Skies"/>. Far things fade into it, so it is the fog's colour too.</param>
internal sealed record SideLook(string Sky, RoadLook Road, Weather Weather, Color WeatherColor)
{
    /// <summary>The colours as 0xRRGGBB. Unless it has one of its own, the weather takes the accent.</summary>
    public SideLook(string sky, FloorPattern pattern, uint line, uint accent, Weather weather, uint? weatherColor = null)
        : this(sky, new RoadLook(pattern, line, accent), weather, Color.Hex(weatherColor ?? accent))
    {
    }

    public Color Rim => Color.Lerp(Road.Line, Color.White, 0.3f);

    /// <summary>A new material for the small cubes from which the tube is built.</summary>
    public static Material Voxel(Color color) => new() { Color = color * 0.3f, Glow = 0.7f, EdgeColor = color * 1.3f, EdgeWidth = 0.1f };
}
