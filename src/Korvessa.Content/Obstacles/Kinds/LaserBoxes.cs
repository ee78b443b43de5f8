using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>Six boxes opposite the rider. Those that flip show a red lens, take aim with sparks, and fill their lane with a beam.</summary>
internal static class LaserBoxes
{
    private const int Count = 6;
    private const float Lane = Tube.Width / Count;
    private const float BoxSize = Lane - 0.4f;

    /// <summary>The slit between two beams is well under the bike's width.</summary>
    private const float BeamWidth = Lane - 0.35f;

    private const float BoxHeight = Tube.HalfWidth - BoxSize / 2;
    private const float BeamLength = Tube.HalfWidth + BoxHeight;

    /// <summary>Shut, it shows a pale face. Flipped, its lens points down and its red face at the rider.</summary>
    private static readonly Mesh Box = Mesh.Merge(
        Meshes.BevelledBox(new Vector3(BoxSize), 0.25f).Painted(RoadPalette.Chassis * 2, glow: 0.4f),
        Meshes.Ring(0.7f, 1.1f, 4).Moved(0, 0, -BoxSize / 2 - 0.02f).Painted(Hazards.Hot(RoadPalette.Danger), glow: 1.2f),
        Meshes.Quad(BoxSize - 0.5f, BoxSize - 0.5f).Moved(0, 0, -BoxSize / 2 - 0.02f).Turned(180, 0, 0)
            .Painted(RoadPalette.Danger, glow: 1.6f),
        Meshes.Cone(1.2f, 0.8f, 0.5f, 8).Moved(0, BoxSize / 2 + 0.2f, 0).Painted(RoadPalette.Danger, glow: 1.6f));

    private static readonly Mesh Rail = Meshes.Box(Tube.Width + 2, 0.9f, 1.2f).Moved(0, Tube.HalfWidth + 0.5f, 0)
        .Painted(RoadPalette.Danger, glow: 0.9f);

    /// <summary>
    /// Each arrowhead fades as it nears the camera: a camera rolling at a floor change swung whole ones, rushing past a lane apart,
    /// across the side of the picture.
    /// </summary>
    private static readonly Mesh[] Door = Ways.DoorInPieces(Lane - 0.2f, arrows: 7);

    public static SceneObject Build(SceneObject root)
    {
        // The wall's row is the floor's turned as a whole, so in its own axes it flips the same way.
        var (level, upright) = (Row(roll: 0), Row(roll: -90));
        return root.With(level, upright).With(new ObstractLaserBoxController
        {
            HorizonLineMover = level.Get<LaserLineMover>(),
            VerticalLineMover = upright.Get<LaserLineMover>(),
        });
    }

    private static SceneObject Row(float roll)
    {
        SceneObject[] boxes = [.. Enumerable.Range(0, Count).Select(i => Unit((i + 0.5f) * Lane - Tube.HalfWidth))];
        return new SceneObject("Row")
            .With(new SceneObject("Mount") { Euler = new(0, 0, roll) }.With(new Model(Rail, Hazards.Painted)).With(boxes))
            .With(new LaserLineMover { BoxObjectList = [.. boxes.Select(box => box.Get<LaserBoxMover>())] });
    }

    private static SceneObject Unit(float across)
    {
        var top = new Vector3(0, BoxHeight, 0);
        var box = new SceneObject("Box") { Position = top, Layer = Layers.Obstract_NoAction }
            .With(new Model(Box, Hazards.Painted))
            .With(Hazards.Solid(new Vector3(BoxSize)));
        var beam = Beams.Build(BeamWidth, BeamLength, retractedAt: top);
        return new SceneObject("LaserBox") { Position = new(across, 0, 0) }
            .With(box, beam, Ways.On(Door).As(out var way))
            .With(new SceneObject("Aim") { Position = top, Euler = new(90, 0, 0) }.With(Aim(), out var aim))
            .With(new ObstacleCommonInfomation())
            .With(new LaserBoxMover
            {
                BoxObject = box,
                LaserObject = beam,
                LaserObj_OriPos = top - Vector3.UnitY * (BeamLength / 2),
                LaserObj_OriScale = Vector3.One,
                LaserParSys = aim,
                SafeObj = way,
            });
    }

    private static ParticleEmitter Aim() => new()
    {
        Rate = 45,
        Duration = 1.2f,
        Capacity = 20,
        IsLocal = true,
        UsesRealTime = true,
        Shape = EmitterShape.Cone(0, radius: 0.5f),
        Speed = 50,
        Lifetime = BeamLength / 50,
        Size = 0.6f,
        Stretch = 0.1f,
        Color = RoadPalette.Danger * 2,
    };
}
