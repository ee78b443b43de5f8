using Korvessa.Content.World;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run.PickUps;

namespace Korvessa.Content.Run.PickUps;

/// <summary>Where the pick-ups come from.</summary>
internal static class PickUpSpawner
{
    /// <summary>Adds the spawner to the obstacle scheduler's object, where the scheduler looks for it.</summary>
    public static SceneObject FitTo(SceneObject scheduler)
    {
        var parent = new SceneObject("Pick-ups");
        var point = new SceneObject("Pick-up spawn") { Position = new(0, 0, Course.PickUpSpawnZ) };
        return scheduler.With(parent, point, PickUpTemplates.Understudy())
            .With(new DebrisController { SpawnParent = parent, SpawnPointObj = point, SpeedQueMax = 4, SlowQueMax = 2 });
    }
}
