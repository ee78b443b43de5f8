using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// The light that a piece throws on the ridden floor. Under one that hangs clear there is a shadow with a bright hem, which shows how
/// wide the gap is and where a piece still in the air will come down.
/// </summary>
internal sealed class FloorShade(Trigger piece, Model pool, Model shadow) : Component
{
    /// <summary>Above the floor's own lines.</summary>
    private const float Lift = 0.05f;

    /// <summary>A smaller gap than this is none.</summary>
    private const float LeastGap = 0.6f;

    /// <summary>The gap at which the shade has faded away.</summary>
    private const float MostGap = 8;

    // Both are one unit wide, and are stretched to the width of the piece.
    private static readonly Mesh PoolMesh = Meshes.Plane(1, 9, slices: 2).Painted(at => Color.White.WithAlpha(at.Z == 0 ? 0.7f : 0));

    private static readonly Mesh ShadowMesh = Mesh.Merge(
        Meshes.Plane(1, 22).Moved(0, 0, 9.8f).Painted(at => Color.Black.WithAlpha(at.Z < 0 ? 0.95f : 0.6f)),
        Meshes.Plane(1, 1).Moved(0, 0, -1.7f).Painted(Color.White, glow: 1),
        Meshes.Plane(1, 5).Moved(0, 0, -4.7f).Painted(at => Color.White.WithAlpha(at.Z > -3 ? 0.5f : 0)));

    private static readonly Material ShadowMaterial = new() { Glow = 1, Blend = BlendMode.Alpha, Order = 1 };

    public Color Color { get; set; }

    /// <summary>A child for the object that carries a piece's trigger.</summary>
    public static SceneObject Under(Trigger piece, Color color)
    {
        var (pool, shadow) = (new Model(PoolMesh, Hazards.Light), new Model(ShadowMesh, ShadowMaterial));
        return new SceneObject("Shade").With(pool).With(shadow).With(new FloorShade(piece, pool, shadow) { Color = color });
    }

    protected override void OnAfterFrame()
    {
        var floor = RoadChangerManager.Instance.roadFloor;
        var (volume, up) = (piece.WorldVolume, floor.Inward());
        var height = Vector3.Dot(volume.Centre, up) + Tube.HalfWidth;
        var reach = Vector3.Dot(volume.Extent, Vector3.Abs(up));
        var gap = height - reach;
        var isInTube = height + reach > 0 && MathF.Abs(Vector3.Dot(volume.Centre, floor.Rightward())) < Tube.HalfWidth;
        pool.IsVisible = isInTube && gap < LeastGap;
        shadow.IsVisible = isInTube && gap is >= LeastGap and < MostGap;
        pool.Tint = Color;
        shadow.Tint = Color.WithAlpha(Scalar.InverseLerp(MostGap, Course.MostSlideGap, gap));
        Transform.Position = volume.Centre - up * (height - Lift);
        Transform.Rotation = Angles.ToRotation(0, 0, floor.Roll());
        Transform.LocalScale = new Vector3(2 * Vector3.Dot(volume.Extent, floor.Lateral()) / Owner.Parent!.Transform.LocalScale.X, 1, 1);
    }
}
