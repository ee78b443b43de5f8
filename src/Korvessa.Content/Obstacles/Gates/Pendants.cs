/*
 * Builds the display gate's prize: five gems on one turntable behind a single trigger. The meshes
 * are made once, one per colour, and Build gives each its own object and glints. The mover on the
 * outer object receives the turntable and the gems, and the gate takes that mover from the result.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Gates;

namespace Korvessa.Content.Obstacles;

/// <summary>The prizes of the five Mission stages: gems in golden hoops, each with one more facet than the last.</summary>
internal static class Pendants
{
    private const float Radius = 1.5f;

    private static readonly Color[] Colors =
        [Color.Hex(0xFF4D4D), Color.Hex(0x4D8DFF), Color.Hex(0xFF7AD9), Color.Hex(0x4DFFB0), Color.Hex(0xFFE14D)];

    /// <summary>
    /// Index i gives a gem its colour and 3 + i sides, from three to seven. Colors must stay
    /// declared above, as static fields initialise in textual order.
    /// </summary>
    private static readonly Mesh[] Gems =
    [
        .. Colors.Select((color, i) => Mesh.Merge(
            Meshes.Lathe([new(0, -1.15f), new(0.95f, 0.3f), new(0.55f, 0.9f)], sides: 3 + i, crease: 0).Painted(color, glow: 0.7f),
            Mesh.Merge(Meshes.Torus(Radius, 0.12f, 24, 6), Meshes.Torus(0.3f, 0.09f, 12, 4).Moved(0, Radius + 0.35f, 0))
                .Painted(Gates.Gold, glow: 1.1f))),
    ];

    /// <summary>It is tagged like the passage, so that touching it is no crash.</summary>
    public static SceneObject Build(Vector3 lane)
    {
        // No gem is offset from another, so all five are built at the turntable's centre.
        SceneObject[] pendants =
            [.. Gems.Select((gem, i) => new SceneObject("Pendant").With(new Model(gem, Hazards.Painted)).With(Glints(Colors[i])))];
        return new SceneObject("Pendants") { Position = lane + Vector3.UnitY, Layer = Layers.Gate, Tag = Tags.Pass }
            .With(new SphereTrigger(Radius))
            .With(new SceneObject("Turntable").With(pendants).As(out var turntable))
            .With(new PendantRotMover { RotationCube = turntable, RotateInf = new Vector3(0, 4, 0), PendandObjArray = pendants });
    }

    /// <summary>
    /// At 40 a second, each living 0.6 seconds, about 24 glints are alive at once, within the
    /// capacity of 32.
    /// </summary>
    private static ParticleEmitter Glints(Color color) => new()
    {
        PlaysOnActivate = true,
        Loops = true,
        Rate = 40,
        Capacity = 32,
        IsLocal = true,
        Shape = EmitterShape.Sphere(Radius),
        Speed = new(1, 3),
        Lifetime = 0.6f,
        Size = new(0.5f, 1.2f),
        Sprite = Sprite.Star,
        Color = Hazards.Hot(color) * 1.5f,
    };
}
