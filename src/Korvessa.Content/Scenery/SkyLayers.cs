using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Content.Scenery;

/// <summary>
/// The things that can be painted on a sky, each by the file of its name in Painters. The run's camera sees about 50 degrees to
/// either side and 24 above the horizon. The size of a sun, moon or planet is its radius in radians; other sizes are about 1.
/// </summary>
internal static class SkyLayers
{
    /// <summary>Stars of both colours; the amount is how many.</summary>
    public static SkyLayer Stars { get; } = Load(nameof(Stars));

    /// <summary>Glowing gas with lanes of dust.</summary>
    public static SkyLayer Nebula { get; } = Load(nameof(Nebula));

    /// <summary>A band of star dust; the seed tilts it, in degrees.</summary>
    public static SkyLayer Galaxy { get; } = Load(nameof(Galaxy));

    /// <summary>A soft light round the place, with the accent at its heart.</summary>
    public static SkyLayer Glow { get; } = Load(nameof(Glow));

    /// <summary>From the colour on top to the accent beneath; the amount is how deeply it is striped.</summary>
    public static SkyLayer Sun { get; } = Load(nameof(Sun));

    /// <summary>The accent is its halo; the amount is how much of it is in shadow.</summary>
    public static SkyLayer Moon { get; } = Load(nameof(Moon));

    /// <summary>A banded giant; the amount is the brightness of its rings.</summary>
    public static SkyLayer Planet { get; } = Load(nameof(Planet));

    /// <summary>A planet underfoot, with the sun rising over its rim at the place.</summary>
    public static SkyLayer Orbit { get; } = Load(nameof(Orbit));

    /// <summary>The colour is the corona, the accent its inner edge.</summary>
    public static SkyLayer Eclipse { get; } = Load(nameof(Eclipse));

    /// <summary>It bends the layers before it.</summary>
    public static SkyLayer BlackHole { get; } = Load(nameof(BlackHole));

    /// <summary>Its head is at the place, and its tails sweep across the road.</summary>
    public static SkyLayer Comet { get; } = Load(nameof(Comet));

    /// <summary>From the colour at the hem to the accent above.</summary>
    public static SkyLayer Aurora { get; } = Load(nameof(Aurora));

    /// <summary>The accent is the light on them, from the place; the amount is how much they cover.</summary>
    public static SkyLayer Clouds { get; } = Load(nameof(Clouds));

    /// <summary>Blocky clouds in three shades.</summary>
    public static SkyLayer PixelClouds { get; } = Load(nameof(PixelClouds));

    /// <summary>One forked bolt.</summary>
    public static SkyLayer Lightning { get; } = Load(nameof(Lightning));

    /// <summary>Slanting rain.</summary>
    public static SkyLayer Rain { get; } = Load(nameof(Rain));

    /// <summary>The colour is the haze, the accent the windows; the amount is how many are lit.</summary>
    public static SkyLayer City { get; } = Load(nameof(City));

    /// <summary>Radio masts with lamps of the accent; the amount is the waves round them.</summary>
    public static SkyLayer Masts { get; } = Load(nameof(Masts));

    /// <summary>The colour is the rock, the accent the mist; the amount is how close the peaks stand.</summary>
    public static SkyLayer Mountains { get; } = Load(nameof(Mountains));

    /// <summary>Mirrors the layers before it; the amount is how rough it is.</summary>
    public static SkyLayer Sea { get; } = Load(nameof(Sea));

    /// <summary>A ruled plain; the amount is the brightness of a second one overhead.</summary>
    public static SkyLayer Grid { get; } = Load(nameof(Grid));

    /// <summary>A dome of triangles.</summary>
    public static SkyLayer Lattice { get; } = Load(nameof(Lattice));

    /// <summary>Shafts of light from the place.</summary>
    public static SkyLayer Rays { get; } = Load(nameof(Rays));

    /// <summary>Rays of every hue, and a bow whose radius is the size.</summary>
    public static SkyLayer Spectrum { get; } = Load(nameof(Spectrum));

    /// <summary>Searchlights or lasers, in two fans; the size is their width and the seed their number.</summary>
    public static SkyLayer Beams { get; } = Load(nameof(Beams));

    /// <summary>Broken rings round the place.</summary>
    public static SkyLayer Rings { get; } = Load(nameof(Rings));

    /// <summary>Rings of plates, with the accent in their seams.</summary>
    public static SkyLayer Machine { get; } = Load(nameof(Machine));

    /// <summary>The blades of a lens, open to the size.</summary>
    public static SkyLayer Iris { get; } = Load(nameof(Iris));

    /// <summary>Stained glass round the place.</summary>
    public static SkyLayer RoseWindow { get; } = Load(nameof(RoseWindow));

    /// <summary>Faceted shards.</summary>
    public static SkyLayer Crystal { get; } = Load(nameof(Crystal));

    /// <summary>Lights out of focus.</summary>
    public static SkyLayer Bokeh { get; } = Load(nameof(Bokeh));

    /// <summary>The colour is the paper, the accent the flame.</summary>
    public static SkyLayer Lanterns { get; } = Load(nameof(Lanterns));

    /// <summary>A row of bursts.</summary>
    public static SkyLayer Fireworks { get; } = Load(nameof(Fireworks));

    /// <summary>The sea's surface from beneath.</summary>
    public static SkyLayer Caustics { get; } = Load(nameof(Caustics));

    /// <summary>Glowing jellyfish.</summary>
    public static SkyLayer Jellyfish { get; } = Load(nameof(Jellyfish));

    /// <summary>Stars drawn out by speed.</summary>
    public static SkyLayer Streaks { get; } = Load(nameof(Streaks));

    /// <summary>Cloud wound round the place.</summary>
    public static SkyLayer Vortex { get; } = Load(nameof(Vortex));

    /// <summary>Tracks and pads above and below.</summary>
    public static SkyLayer Circuit { get; } = Load(nameof(Circuit));

    /// <summary>Traces of a signal round the horizon.</summary>
    public static SkyLayer Waveform { get; } = Load(nameof(Waveform));

    /// <summary>What the eye goes to first: a disc round the layer's place, whose size is its radius.</summary>
    private static readonly string[] Discs = [Sun.Painter, Moon.Painter, Planet.Painter, Eclipse.Painter, BlackHole.Painter];

    /// <summary>A bright point at the layer's place, with a flare round it.</summary>
    private static readonly string[] Points = [Orbit.Painter, Comet.Painter];

    /// <summary>
    /// The radius of the sun, moon, planet or bright head that a layer puts at its place, in the units of the chart round it
    /// (near the middle of the picture, a little more than a radian each); null for a layer that has none.
    /// </summary>
    public static float? CentrepieceRadius(this SkyLayer layer) =>
        Discs.Contains(layer.Painter) ? layer.Size : Points.Contains(layer.Painter) ? 0.03f : null;

    /// <summary>The layer in a colour and an accent, each 0xRRGGBB.</summary>
    public static SkyLayer In(this SkyLayer layer, uint color, uint? accent = null) =>
        layer with { Color = Color.Hex(color), Accent = Color.Hex(accent ?? color) };

    /// <summary>The layer moved so many degrees to the right of the road, and up.</summary>
    public static SkyLayer At(this SkyLayer layer, float right, float up) => layer with { Place = new Vector2(right, up) };

    public static SkyLayer With(this SkyLayer layer, float size = 1, float amount = 1, int seed = 0) =>
        layer with { Size = size, Amount = amount, Seed = seed };

    private static SkyLayer Load(string name)
    {
        using var reader = new StreamReader(typeof(SkyLayers).Assembly.GetManifestResourceStream("Painters/" + name)!);
        return new SkyLayer(reader.ReadToEnd());
    }
}
