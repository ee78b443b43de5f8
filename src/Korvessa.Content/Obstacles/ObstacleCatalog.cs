/*
 * Maps resource paths to functions that build obstacle pieces, letter templates and whole roots.
 * AddTo does all the registering through two local helpers: Add puts the shared prefab prefix
 * before a path, and AddRoot wraps a kind's own furnishing step in the mover and fade common to
 * roots. ObstacleField shares the spark name from here, and its manager works with the roots'
 * parent and the course points.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Layouts;
using Korvessa.Game.Obstacles.Words;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Content.Obstacles;

/// <summary>Every obstacle template, under the path by which the game asks for it.</summary>
internal static class ObstacleCatalog
{
    /// <summary>
    /// ObstacleField hands this same constant to the manager as Ascii_ParticleName, so the
    /// registered path and the name asked for can't drift apart.
    /// </summary>
    public const string LetterSparksName = "Ascii_Particle";

    public static void AddTo(ResourceCatalog resources)
    {
        // One for each host, as the stage changes its colour.
        var rim = Material.Unlit(Color.White, glow: 1.2f);
        Add(OBST_PREFAB_OBJECT_HORIZON_PATH + "Pillar_Horizon", () => Pieces.Pillar(isVertical: false));
        Add(OBST_PREFAB_OBJECT_VERTICAL_PATH + "Pillar_Vertical", () => Pieces.Pillar(isVertical: true));
        Add(OBST_PREFAB_OBJECT_HORIZON_PATH + "Unit_Horizon", () => Pieces.LineBar(isVertical: false));
        Add(OBST_PREFAB_OBJECT_VERTICAL_PATH + "Unit_Vertical", () => Pieces.LineBar(isVertical: true));
        // The lambda captures rim, so each cube built from this catalog is given the same material
        // instance; a new one made inside the lambda would break that link.
        Add(OBST_PREFAB_OBJECT_CUBE_PATH + "Unit_Jump", () => Pieces.UnitCube(rim));
        Add(OBST_PREFAB_OBJECT_CUBE_PATH + "Unit_Beam", Pieces.BeamCube);
        Add(OBST_PREFAB_OBJECT_CUBE_PATH + "Rain_Cube", Rain.Cube);
        Add(OBST_PREFAB_OBJECT_PARTICLE_PATH + LetterSparksName, Letters.Sparks);
        // Goes to the catalog directly, not through Add, so TemplatePath must yield the full path.
        // Each pass has its own character variable, which keeps every builder on its own letter.
        foreach (var character in Letters.Characters)
        {
            resources.AddTemplate(AsciiAnimControl.TemplatePath(character), () => Letters.Build(character));
        }

        // Markers() runs inside the lambda, so each root built gets a fresh marker component.
        AddRoot(ObstractManager.GeneralTemplate, root => root.With(Markers()));
        AddRoot(ObstractKind.Ascii.Template, root => root.With(Markers()).With(new ObstractAsciiRootController()), Letters.NearFade);
        AddRoot(ObstractManager.PartitionTemplate, Partition.Build);
        AddRoot(ObstractKind.Text.Template, WordBars.Build);
        AddRoot(ObstractKind.Shutter.Template, Shutter.Build);
        AddRoot(ObstractKind.Laser.Template, LaserBoxes.Build);
        AddRoot(ObstractKind.Rain.Template, Rain.Build);
        AddRoot(ObstractKind.WallPillar.Template, WallPillars.Build);
        AddRoot(ObstractKind.BrokenWindow.Template, BrokenWindow.Build);
        AddRoot(ObstractKind.NetPanel.Template, Net.Build);
        AddRoot(ObstractKind.CircleEye.Template, CircleEye.Build);
        AddRoot(ObstractManager.HexGateTemplate, Gates.Hex, Gates.NearFade);

        // The other gates are named only by the stages' tables.
        AddRoot("DispGate_ObstractRoot", Gates.Display, Gates.NearFade);
        AddRoot("WallGate_ObstractRoot", Gates.Wall, Gates.NearFade);

        // Paths given here are relative: OBST_PREFAB_PATH is put in front, and roots gain
        // OBST_PREFAB_ROOT_PATH before that.
        void Add(string path, Func<SceneObject> build) => resources.AddTemplate(OBST_PREFAB_PATH + path, build);

        // Every root moves and fades in; its kind adds the pieces and the controller.
        void AddRoot(string name, Func<SceneObject, SceneObject> furnish, float wholeFrom = Fades.Whole) => Add(
            OBST_PREFAB_ROOT_PATH + name,
            () => furnish(new SceneObject(name).With(new ObstractRootMover()).With(new Fades { WholeFrom = wholeFrom })));
    }

    /// <summary>
    /// Middle is derived from the pillar marker, half of it, so it follows when Course changes.
    /// </summary>
    private static ObstractMarkers Markers() =>
        new() { Pillar = Course.PillarMarker, Cube = Course.CubeMarker, Middle = Course.PillarMarker / 2 };
}
