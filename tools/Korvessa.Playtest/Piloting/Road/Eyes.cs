using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.PickUps;

namespace Korvessa.Playtest.Piloting;

/// <summary>Watches the road. A thing is seen while a model of it is drawn within sight; its outline is taken from its trigger.</summary>
/// <param name="isEager">Pick-ups are worth riding into; otherwise only rings are looked at.</param>
internal sealed class Eyes(GameHost host, bool isEager)
{
    /// <summary>Beyond this the fog has swallowed it.</summary>
    private const float SightZ = 240;

    /// <summary>A piece that is fading in counts as shown from here on.</summary>
    private const float LeastOpacity = 0.25f;

    private readonly Dictionary<Trigger, Model[]> looks = [];
    private Dictionary<Component, Sighting> inView = [];
    private Dictionary<Component, Sighting> lastView = [];

    public List<Sighting> Sightings { get; } = [];

    /// <summary>Call once after each frame.</summary>
    public void Look()
    {
        (lastView, inView) = (inView, lastView);
        inView.Clear();
        var triggers = host.Contacts.Triggers;
        for (var i = 0; i < triggers.Count; i++)
        {
            if (MeaningOf(triggers[i].Owner) is { } meaning && IsDrawn(triggers[i]))
            {
                Watch(triggers[i], meaning, triggers[i].WorldVolume);
            }
        }

        foreach (var visual in Picture.Current.Visuals)
        {
            if (visual is Model { IsShown: true } model && model.Material!.Color == RoadPalette.Safe)
            {
                var bounds = model.Mesh.Bounds;
                Watch(model, Meaning.Way, Volume.Box(bounds.Centre, bounds.Size, model.Transform.WorldMatrix));
            }
        }

        foreach (var sighting in lastView.Values)
        {
            sighting.Lose();
        }

        foreach (var sighting in Sightings)
        {
            if (!sighting.IsInView)
            {
                sighting.Miss(host.Clock.Scaled);
            }
        }

        Sightings.RemoveAll(static sighting => sighting.IsForgotten);
    }

    private Meaning? MeaningOf(SceneObject thing) => (thing.Layer, thing.Tag) switch
    {
        (Layers.Gate, Tags.Pass) => Meaning.Goal,
        (Layers.Gate or Layers.Obstract_NoAction, _) => Meaning.Barrier,
        (Layers.Obstract, Tags.Unit) => Meaning.Block,
        (Layers.Obstract, Tags.Beam) => Meaning.Hanging,
        (Layers.Obstract, Tags.Horizon) => Meaning.LevelBar,
        (Layers.Obstract, _) => Meaning.UprightBar,
        (Layers.Debris, _) when thing.Get<DebrisObjectMover>().myKind == DebrisKind.Ring => Meaning.Goal,
        (Layers.Debris, _) when isEager && thing.Get<DebrisObjectMover>().myKind != DebrisKind.Ring => Meaning.Prize,
        _ => null,
    };

    /// <summary>The models of the smallest part that has any: a trigger is often a bare child of the thing that it stands for.</summary>
    private static Model[] ModelsOf(SceneObject thing) =>
        thing.FindBelow<Model>().ToArray() is { Length: > 0 } models ? models : thing.Parent is null ? [] : ModelsOf(thing.Parent);

    private void Watch(Component thing, Meaning meaning, in Volume volume)
    {
        if (volume.Centre.Z > SightZ || volume.Centre.Z + volume.Extent.Z < -Viewpoint.Behind)
        {
            return;
        }

        if (!lastView.Remove(thing, out var sighting))
        {
            Sightings.Add(sighting = new Sighting(meaning));
        }

        inView[thing] = sighting;
        sighting.See(volume, host.Clock.Scaled);
    }

    private bool IsDrawn(Trigger trigger)
    {
        if (!looks.TryGetValue(trigger, out var models))
        {
            looks[trigger] = models = ModelsOf(trigger.Owner);
        }

        return Array.Exists(models, static model => model.IsActive && model.IsShown && model.Opacity >= LeastOpacity);
    }
}
