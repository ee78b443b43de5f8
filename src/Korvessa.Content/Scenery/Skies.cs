using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using static Korvessa.Content.Scenery.SkyLayers;

namespace Korvessa.Content.Scenery;

/// <summary>Every sky in the game, by name. The stages' skies are listed in the stages' order, side A then side B.</summary>
internal static partial class Skies
{
    /// <summary>Dims the end of the road enough for hazards to stand out against any sky.</summary>
    private const float RoadShade = 0.55f;

    public static IEnumerable<string> Names => All().Select(sky => sky.Name);

    private static SkyLayer Starlight => Stars.In(0xBFD8FF, 0xFFE6C8);

    /// <summary>A new copy, which the caller may turn.</summary>
    public static Sky Named(string name) =>
        All().FirstOrDefault(sky => sky.Name == name) ?? throw new ArgumentException($"There is no sky called \"{name}\".", nameof(name));

    private static Sky[] All() =>
        [.. CommonSkies(), .. PracticeSkies(), .. TourSkies(), .. MissionSkies(), .. ExtraSkies(), .. RemixSkies(), .. DeliverySkies()];

    private static Sky[] CommonSkies() =>
    [
        Place("Night", 0x040618, 0x141A4A, 0x03040E,
            Nebula.In(0x2A3CC8, 0x7A2CC0).With(amount: 0.6f, seed: 4),
            Starlight),
        Place("Void", 0x02030A, 0x0A1230, 0x02030A,
            Streaks.In(0x35D6FF, 0x6A7BFF).With(amount: 0.8f)),
    ];

    /// <summary>A sky with an up and a down.</summary>
    private static Sky Place(string name, uint zenith, uint horizon, uint nadir, params SkyLayer[] layers) => new()
    {
        Name = name,
        Zenith = Color.Hex(zenith),
        Horizon = Color.Hex(horizon),
        Nadir = Color.Hex(nadir),
        Layers = layers,
        Shade = RoadShade,
    };

    /// <summary>A sky with no horizon, which turns slowly round the road.</summary>
    private static Sky Swirl(string name, float spin, params SkyLayer[] layers)
    {
        var dark = Color.Hex(0x040512);
        return new Sky { Name = name, Zenith = dark, Horizon = dark, Nadir = dark, Layers = layers, Shade = RoadShade, Spin = spin };
    }
}
