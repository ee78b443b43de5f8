using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Gates;

namespace Korvessa.Content.Obstacles;

/// <summary>A green doorway in the middle of the bottom floor, and the red wall that shuts the rest of the tube round it.</summary>
internal sealed class GateArch
{
    /// <summary>Half the width of every gate's opening.</summary>
    public const float HalfOpening = 5.5f;

    public const float WallDepth = 1.2f;

    private const float Half = Tube.HalfWidth;
    private const float OpenSeconds = 0.7f;

    /// <summary>The frame round an opening stands this much wider than the opening.</summary>
    private const float Widening = 1 + 0.3f / HalfOpening;

    private static readonly Material WallSkin = new()
    {
        Color = RoadPalette.Danger,
        Glow = 0.9f,
        Texture = Hazards.Pattern((u, v) => MathF.Max(Hazards.Band(u + v, 0.14f), Hazards.Band(u - v, 0.14f)), darkest: 0.3f),
        IgnoresFog = true,
    };

    private readonly float apex;
    private readonly Vector2[] crown;
    private readonly Mesh wall;
    private readonly Mesh border;
    private readonly Mesh door;

    /// <param name="crown">The top of the opening from its left jamb to its right, as x and height off the floor.</param>
    public GateArch(params Vector2[] crown)
    {
        Vector2[] opening = [new(-HalfOpening, 0), .. crown, new(HalfOpening, 0)];
        Vector2[] outside = [new(Half, 0), new(Half, Tube.Width), new(-Half, Tube.Width), new(-Half, 0)];
        apex = crown.Max(point => point.Y);
        this.crown = [.. crown.Select(point => point * Widening)];
        wall = Meshes.Extrude([.. opening, .. outside], WallDepth).Tiled(2.5f);
        border = Hazards.Traced(outside, 0.5f).Moved(0, 0, -WallDepth / 2).Painted(Hazards.Hot(RoadPalette.Danger), glow: 1.2f);
        Frame = Hazards.Traced([.. opening.Select(point => point * Widening)], 0.8f).Scaled(1, 1, 2.2f).Tiled(1.6f);
        door = Meshes.Flat(opening).Painted(at => RoadPalette.Safe.WithAlpha(at.Y == 0 ? 0.75f : 0.3f));
    }

    /// <summary>Gates are seen from further off than the fog allows.</summary>
    public static Material Beacon { get; } = new() { Specular = 0.4f, IgnoresFog = true };

    public static Material BeaconLight { get; } = new() { Glow = 1, Blend = BlendMode.Additive, IsDoubleSided = true, IgnoresFog = true };

    public static Material FrameSkin { get; } =
        new() { Color = RoadPalette.Safe * RoadPalette.Safe, Glow = 1, EdgeColor = Hazards.Hot(RoadPalette.Safe), IgnoresFog = true };

    /// <summary>The doorway alone, for the arches that stand behind a wall, where the bike is no longer steered.</summary>
    public Mesh Frame { get; }

    /// <summary>
    /// Lines of light along z from the corners of the frame's crown: they draw a tunnel that does not flicker as it rushes past, as a
    /// row of frames would.
    /// </summary>
    public Mesh Rails(float start, float length, float thickness) =>
        Mesh.Merge(crown.Select(point => Meshes.Bar(new Vector3(point, start), new Vector3(point, start + length), thickness)));

    /// <summary>
    /// An arch whose origin is on the floor. Its door is a curtain of light, which flares and clears when the gate opens.
    /// </summary>
    public SceneObject Doorway(float z)
    {
        var curtain = new SceneObject("Curtain").With(new Model(door, BeaconLight), out var light);
        var burst = new SceneObject("Burst") { Position = new(0, apex / 2, -1) }
            .With(Hazards.Sparks(RoadPalette.Safe, EmitterShape.Circle(HalfOpening), count: 64, size: 1.6f), out var sparks);
        var control = new GateAnimControl { GateParSys = sparks };
        var opening = new AnimationClip(OpenSeconds)
            .Number(light, nameof(Model.Tint), () => 1, gain => light.Tint = Color.White * gain, (0, 1), (0.15f, 2), (OpenSeconds, 0.08f))
            .Event(0.15f, control.OnGateAnim_CallBack);
        return new SceneObject("Arch") { Position = new(0, -Half, z), Layer = Layers.Gate }
            .With(new Model(Frame, FrameSkin))
            .With(curtain, burst)
            .With(Motions.Opening(opening))
            .With(control);
    }

    /// <summary>A doorway with its wall.</summary>
    public SceneObject Wall(float z)
    {
        var side = new Vector3(Half - HalfOpening, Tube.Width, WallDepth);
        return Doorway(z)
            .With(new Model(wall, WallSkin))
            .With(new Model(border, Beacon))
            .With(Hazards.Solid(side, new Vector3(-Half + side.X / 2, Half, 0)))
            .With(Hazards.Solid(side, new Vector3(Half - side.X / 2, Half, 0)))
            .With(Hazards.Solid(new Vector3(2 * HalfOpening, Tube.Width - apex, WallDepth), new Vector3(0, (Tube.Width + apex) / 2, 0)));
    }
}
