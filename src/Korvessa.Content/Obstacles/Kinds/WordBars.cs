/*
 * Builds two sets of barred signs and hands them to one controller: three that span the tube at
 * different heights, and four short ones that step round its sides along z. Line and Turn choose
 * place, roll, tag and kind, and Bar assembles the sign itself. Bar also puts an
 * ObstacleTextInfomation on each sign with its moving parts and their finishing places, which
 * Build collects into the controller's lists. The meshes belong to two shared Sign instances.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Words;

namespace Korvessa.Content.Obstacles;

/// <summary>Signs as thick as a pillar and as high off the floor, so that they are passed in the same way.</summary>
internal static class WordBars
{
    private const float Thickness = Course.PillarThickness;
    private const float CapWidth = 0.5f;

    /// <summary>The short bars stop where their neighbours begin, which leaves the corners free.</summary>
    private const float ShortLength = 2 * Course.PillarMarker - Thickness;

    /// <summary>Along z, from one short bar to the next round the tube.</summary>
    private const float SpiralStep = 4;

    /// <summary>
    /// The face towards the camera, which looks along +z. Layers on it need ever lower z: screen
    /// 0.05 in front, wipe 0.1, shadow 0.15 and word 0.3.
    /// </summary>
    private const float Front = -Thickness / 2;

    private static readonly TextStyle Lettering = new(2.1f, FontWeight.Black, Slanted: true) { Tracking = 0.08f };

    private static readonly Sign Long = new(Tube.Width);
    private static readonly Sign Short = new(ShortLength);

    /// <summary>
    /// A little thicker than the bar, so that its sides stand 0.05 proud and do not coincide with
    /// the bar's faces.
    /// </summary>
    private static readonly Mesh Cap =
        Meshes.Box(CapWidth, Thickness + 0.1f, Thickness + 0.1f).Painted(Hazards.Hot(RoadPalette.Pillar), glow: 1.3f);

    /// <summary>A streak of light that trails to the right of the cap as that sweeps left.</summary>
    private static readonly Mesh Wipe = Meshes.Quad(1.6f, Thickness - 0.4f).Painted(at => Color.White.WithAlpha(at.X < 0 ? 0.9f : 0));

    public static SceneObject Build(SceneObject root)
    {
        // Both lists given to the controller keep the order of these arrays: low, high, middle
        // here, and floor, right, ceiling, left for the spiral.
        SceneObject[] lines = [Line(-Course.PillarMarker), Line(Course.PillarMarker), Line(0)];
        SceneObject[] spiral =
        [
            Turn(RoadFloor.Down, 0, ObstacleTextKind.Unit_Bottom), Turn(RoadFloor.Right, 1, ObstacleTextKind.Unit_Right),
            Turn(RoadFloor.Up, 2, ObstacleTextKind.Unit_Top), Turn(RoadFloor.Left, 3, ObstacleTextKind.Unit_Left),
        ];
        return root.With(lines).With(spiral).With(new ObstractTextRootController
        {
            TextLineObjList = [.. lines.Select(bar => bar.Get<ObstacleTextInfomation>())],
            TextUnitObjList = [.. spiral.Select(bar => bar.Get<ObstacleTextInfomation>())],
            TextDispTime = 0.5f,
        });
    }

    private static SceneObject Line(float y) =>
        Bar(new SceneObject("LineBar") { Position = new(0, y, 0) }, Long, Tags.Horizon, ObstacleTextKind.Line);

    /// <summary>
    /// Places the bar as if on the floor and lets the face carry it round, with the same roll
    /// applied to the object. Indices 0 to 3 give z = -6, -2, 2 and 6, centred on the obstacle.
    /// </summary>
    private static SceneObject Turn(RoadFloor face, int index, ObstacleTextKind kind) => Bar(
        new SceneObject("UnitBar")
        {
            Position = face.ToWorld(new(0, -Course.PillarMarker, (index - 1.5f) * SpiralStep)),
            Euler = new(0, 0, face.Roll()),
        },
        Short,
        face.TagAcross(),
        kind);

    private static SceneObject Bar(SceneObject bar, Sign sign, string tag, ObstacleTextKind kind)
    {
        // Where a cap's centre lies when its outer side is flush with the sign's end. The left cap
        // starts 2 units short of the right one and the wipe halfway between them. Both finish the
        // same distance further left, so the wipe keeps 1 unit to the cap's right: for a length of
        // 10, the cap goes from 2.75 to -4.75 and the wipe from 3.75 to -3.75.
        var end = (sign.Length - CapWidth) / 2;
        var panel = new SceneObject("Panel") { Layer = Layers.Obstract, Tag = tag }
            .With(Hazards.Solid(sign.Size), out var trigger)
            .With(new Model(sign.Body, Hazards.Dodge))
            .With(new Model(sign.Screen, Hazards.Painted))
            .With(FloorShade.Under(trigger, RoadPalette.Pillar))
            .With(new SceneObject("RightEnd") { Position = new(end, 0, 0) }.With(new Model(Cap, Hazards.Painted)))
            .With(new SceneObject("LeftEnd") { Position = new(end - 2, 0, 0) }.With(new Model(Cap, Hazards.Painted)).As(out var leftEnd))
            .With(new SceneObject("Mask") { Position = new(end - 1, 0, Front - 0.1f) }
                .With(new Model(Wipe, Hazards.Light)).As(out var mask));
        // The words hang beside the panel, not below it, so moving or scaling the panel leaves
        // them where they are.
        return bar
            .With(panel)
            .With(Word(sign, new(0.09f, -0.09f, Front - 0.15f), RoadPalette.Pillar, out var shadow))
            .With(Word(sign, new(0, 0, Front - 0.3f), Color.White, out var word))
            .With(Hazards.Sparks(RoadPalette.Pillar, EmitterShape.Box(sign.Size, angle: 50), count: 40), out var sparks)
            .With(new ObstacleTextInfomation
            {
                myKind = kind,
                WordBackVertialObj = panel,
                TextMaskObj = mask,
                LeftEndObj = leftEnd,
                TextMask_FinishPos = 1 - end,
                LeftEnd_FinishPos = -end,
                MessageTextMesh = word,
                MessageShadowTextMesh = shadow,
                TextParticleSys = sparks,
            });
    }

    /// <summary>
    /// The width is 0.6 less than the screen's, which leaves 0.3 at either side.
    /// </summary>
    private static SceneObject Word(Sign sign, Vector3 position, Color color, out WorldText text) =>
        new SceneObject("Word") { Position = position }
            .With(new WorldText("", Lettering) { Color = color, Width = sign.Length - 3 }, out text);

    /// <summary>
    /// The meshes are made once per instance and shared by its bars. A copy made using "with" and
    /// another length would keep the old meshes, so construct a new one instead.
    /// </summary>
    private sealed record Sign(float Length)
    {
        public Vector3 Size => new(Length, Thickness, Thickness);

        public Mesh Body { get; } = Meshes.BevelledBox(new Vector3(Length, Thickness, Thickness)).Tiled(Thickness);

        public Mesh Screen { get; } =
            Meshes.Quad(Length - 2.4f, Thickness - 0.5f).Moved(0, 0, Front - 0.05f).Painted(RoadPalette.Pillar * 0.32f, glow: 1);
    }
}
