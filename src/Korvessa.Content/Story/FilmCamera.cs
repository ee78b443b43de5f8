using Korvessa.Content.Scenery;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;

namespace Korvessa.Content.Story;

/// <summary>
/// A film's camera with its light and its skies. A sky is composed to be seen from the front, so it turns with the camera: to the eye
/// it is the road that swings round.
/// </summary>
internal sealed class FilmCamera
{
    private const float FieldOfView = 52;

    private readonly Atmosphere atmosphere = new() { FogDensity = 0.008f };
    private readonly Sky[] skies;

    /// <param name="skyNames">In the order in which they are shown.</param>
    public FilmCamera(params string[] skyNames)
    {
        skies = [.. skyNames.Select(name => Unshaded(Skies.Named(name)))];
        Root = new SceneObject("Camera")
            .With(new Camera { FieldOfView = FieldOfView })
            .With(atmosphere)
            .With(new SceneObject("Key light") { Euler = new(35, -30, 0) }.With(new SunLight { Intensity = 1.15f }));
    }

    public SceneObject Root { get; }

    /// <summary>Degrees by which the sky is moved to the left in the picture.</summary>
    public float SkyShift { get; set; }

    /// <summary>Dissolves to a sky. Only it and the next are kept painted: each takes 16 MB.</summary>
    public void ShowSky(int index)
    {
        if (atmosphere.Sky != skies[index])
        {
            atmosphere.Sky = skies[index];
            atmosphere.Forget(skies[index]);
            atmosphere.Prepare(skies.ElementAtOrDefault(index + 1));
        }
    }

    /// <summary>A sheet fixed before the lens, on which things are placed in canvas units.</summary>
    public SceneObject Pane()
    {
        const float Distance = 1.5f;
        var unit = 2 * Distance * Root.Get<Camera>().Spread.Y / Canvas.Height;
        var pane = new SceneObject("Pane") { Position = new(0, 0, Distance), Scale = new(unit) };
        Root.With(pane);
        return pane;
    }

    public void Take(Shot shot)
    {
        var (sin, cos) = MathF.SinCos(shot.Bearing * Angles.ToRadians);
        var yaw = shot.Bearing - shot.Aside;
        Root.Transform.LocalPosition = new Vector3(-sin * shot.Distance, shot.Height, -cos * shot.Distance);
        Root.Transform.LocalEuler = new Vector3(shot.Tilt, yaw, shot.Roll);
        foreach (var sky in skies)
        {
            sky.Rotation = yaw - SkyShift;
        }
    }

    /// <summary>Glides through shots, each reached at its time in seconds.</summary>
    public void Follow((float Time, Shot Shot)[] path, float time)
    {
        var next = 1;
        while (next < path.Length - 1 && path[next].Time <= time)
        {
            next++;
        }

        var progress = Scalar.InverseLerp(path[next - 1].Time, path[next].Time, time);
        Take(Shot.Lerp(path[next - 1].Shot, path[next].Shot, Ease.InOutSine.Apply(progress)));
    }

    /// <summary>A film has no hazards that would need a dim patch behind them.</summary>
    private static Sky Unshaded(Sky sky) =>
        new() { Name = sky.Name, Zenith = sky.Zenith, Horizon = sky.Horizon, Nadir = sky.Nadir, Layers = sky.Layers, Spin = sky.Spin };
}
