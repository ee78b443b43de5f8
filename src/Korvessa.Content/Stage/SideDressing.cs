using Korvessa.Content.Scenery;
using Korvessa.Content.Stage.Looks;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Stage;

/// <summary>
/// Matches the weather and the show's colours to the side that is up. It goes by the sky, and so follows a switch of sides, a
/// continue and both transitions without being told of any.
/// </summary>
internal sealed class SideDressing(Atmosphere atmosphere, MonitorWall wall, BeatBars bars, ParticleEmitter[] weathers) : Component
{
    /// <summary>Weather is born on a hoop that clears the tube's corners, and drifts outwards.</summary>
    private const float HoopRadius = 17;

    private const float HoopZ = 75;

    private static readonly Dictionary<string, SideLook> SidesBySky = StageLooks.Sides.ToDictionary(side => side.Sky);

    private Sky? shown;

    public static SceneObject Build(Atmosphere atmosphere, MonitorWall wall, BeatBars bars)
    {
        ParticleEmitter[] weathers = [.. Enum.GetValues<Weather>().Select(Emitter)];
        return new SceneObject("Weather") { Position = new Vector3(0, 0, HoopZ) }
            .With(weathers.Select(weather => new SceneObject("Kind").With(weather)))
            .With(new SideDressing(atmosphere, wall, bars, weathers));
    }

    protected override void OnAfterFrame()
    {
        if (atmosphere.Sky == shown)
        {
            return;
        }

        shown = atmosphere.Sky;
        Array.ForEach(weathers, static weather => weather.Stop());
        if (shown is not null && SidesBySky.TryGetValue(shown.Name, out var side))
        {
            wall.Recolor(side.Road.Line, side.Road.Accent);
            bars.Recolor(side.Road.Line, side.Road.Accent);
            weathers[(int)side.Weather].Color = side.WeatherColor.WithAlpha(0.7f);
            weathers[(int)side.Weather].Play();
        }
    }

    private static ParticleEmitter Emitter(Weather weather) => weather switch
    {
        Weather.Streaks => Drift(Sprite.Glow, rate: 36, size: 0.4f, speed: 80, stretch: 0.09f),
        Weather.Rain => Drift(Sprite.Glow, rate: 150, size: 0.22f, speed: 95, stretch: 0.06f),
        Weather.Snow => Drift(Sprite.Disc, rate: 70, size: 0.3f, speed: 26),
        Weather.Embers => Drift(Sprite.Glow, rate: 55, size: 0.55f, speed: 36, stretch: 0.025f),
        Weather.Fireflies => Drift(Sprite.Glow, rate: 22, size: 1.1f, speed: 18),
        Weather.Bubbles => Drift(Sprite.Ring, rate: 26, size: 0.9f, speed: 24),
        Weather.Glints => Drift(Sprite.Star, rate: 28, size: 1.1f, speed: 30),
        _ => Drift(Sprite.Square, rate: 36, size: 0.4f, speed: 36),
    };

    /// <param name="speed">Towards the player. The particles live just long enough to pass.</param>
    private static ParticleEmitter Drift(Sprite sprite, float rate, float size, float speed, float stretch = 0) => new()
    {
        Loops = true,
        Rate = rate,
        Capacity = (int)(rate * HoopZ / speed) + 1,
        Shape = EmitterShape.Circle(HoopRadius),
        Speed = new Between(0, 0.55f * speed),
        Wind = new Vector3(0, 0, -speed),
        Lifetime = HoopZ / speed,
        Size = new Between(size / 2, size),
        Sprite = sprite,
        Stretch = stretch,
        ColorOverLife = ParticleFades.InAndOut,
    };
}
