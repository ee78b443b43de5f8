using System.Runtime.InteropServices;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics;

/// <summary>
/// Everything in a host's 3D picture. The renderer draws from it, and a headless host can look at it. Of several active cameras,
/// atmospheres, suns or bends, the one activated last counts, so each scene brings its own and takes them away with it.
/// </summary>
public sealed class Picture
{
    private readonly List<Visual> visuals = [];
    private readonly List<PictureSetting> settings = [];

    public static Picture Current => GameHost.Current.Service<Picture>();

    /// <summary>The models, emitters and trails of all active objects, in no particular order.</summary>
    public ReadOnlySpan<Visual> Visuals => CollectionsMarshal.AsSpan(visuals);

    public Camera? Camera => Latest<Camera>();

    public Atmosphere? Atmosphere => Latest<Atmosphere>();

    public SunLight? Sun => Latest<SunLight>();

    public WorldBend? Bend => Latest<WorldBend>();

    internal void Add(PictureSetting setting) => settings.Add(setting);

    internal void Remove(PictureSetting setting) => settings.Remove(setting);

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
    }

    private T? Latest<T>() where T : Component => settings.FindLast(static setting => setting is T) as T;
}
