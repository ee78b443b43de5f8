using Korvessa.Content.Scenery;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Game.Stage;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Content.Stage.Looks;

/// <summary>
/// Turns the stages' looks into what the game reads: materials and skies by path, and the lines of a table that name
/// them.
/// </summary>
internal static class LookResources
{
    /// <summary>Two for each stage, then the two for a stage that has no look.</summary>
    public static IReadOnlyList<Color> RimColors { get; } = [.. StageLooks.Sides.Select(side => side.Rim), Color.White, Color.White];

    public static void AddTo(ResourceCatalog resources)
    {
        foreach (var side in StageLooks.Sides)
        {
            resources.Add(MATERIAL_SKYBOX_PATH + side.Sky, () => Skies.Named(side.Sky));
            resources.Add(MATERIAL_WALL_PATH + FloorName(side, isBase: true), side.Road.Solid);
            resources.Add(MATERIAL_WALL_PATH + FloorName(side, isBase: false), side.Road.Glass);
        }

        foreach (var (stage, first, _) in StageLooks.All)
        {
            resources.Add(MATERIAL_PARTICLE_PATH + VoxelName(stage, isVertical: false), () => SideLook.Voxel(first.Road.Accent));
            resources.Add(MATERIAL_PARTICLE_PATH + VoxelName(stage, isVertical: true), () => SideLook.Voxel(first.Road.Line));

            // The road's very own material, so that a tile scrolls with it from the moment that it turns.
            resources.Add(MATERIAL_FLOOR_PATH + stage, () => resources.Load<Material>(MATERIAL_WALL_PATH + FloorName(first, isBase: true)));
        }
    }

    /// <summary>The look's lines for a stage's table; none for a stage that has no look.</summary>
    public static IEnumerable<string> TableLines(string stage)
    {
        var number = StageLooks.All.ToList().FindIndex(look => look.Stage == stage);
        if (number < 0)
        {
            yield break;
        }

        yield return $"{LookKeys.Tile(stage)}={stage}";
        foreach (var isVertical in new[] { false, true })
        {
            yield return $"{LookKeys.Particle(stage, isVertical)}={VoxelName(stage, isVertical)}";
        }

        foreach (var (isB, side) in new[] { (false, StageLooks.All[number].A), (true, StageLooks.All[number].B) })
        {
            yield return $"{LookKeys.Sky(stage, isB)}={side.Sky}";
            yield return $"{LookKeys.Rim(stage, isB)}={2 * number + (isB ? 1 : 0)}";
            foreach (var (isVertical, isBase) in new[] { (false, false), (false, true), (true, false), (true, true) })
            {
                yield return $"{LookKeys.Floor(stage, isB, isVertical, isBase)}={FloorName(side, isBase)}";
            }
        }
    }

    private static string FloorName(SideLook side, bool isBase) => side.Sky + (isBase ? "_Solid" : "_Glass");

    private static string VoxelName(string stage, bool isVertical) => stage + (isVertical ? "_Wall" : "_Roof");
}
