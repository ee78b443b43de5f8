using Korvessa.Content.World;
using Korvessa.Engine.Physics;

namespace Korvessa.Playtest.Piloting;

/// <summary>A volume as the rider on one side of the tube sees it coming. Where it is along the road does not matter here.</summary>
internal readonly struct Silhouette
{
    private readonly Volume volume;
    private readonly int side;
    private readonly Vector2 middle;
    private readonly Vector2 half;

    /// <summary>It fills its upright bounding rectangle, as all but the turning pieces do.</summary>
    private readonly bool isSquare;

    public Silhouette(in Volume volume, int side)
    {
        (this.volume, this.side) = (volume, side);
        var (right, up, extent) = (Lanes.RightOn(side), Lanes.RightOn(side + 1), volume.Extent);
        middle = new Vector2(Vector3.Dot(volume.Centre, right), Vector3.Dot(volume.Centre, up) + Tube.HalfWidth);
        half = new Vector2(Vector3.Dot(extent, Vector3.Abs(right)), Vector3.Dot(extent, Vector3.Abs(up)));
        isSquare = volume.Radius == 0 && MathF.Abs(volume.X.X * volume.X.Y) + MathF.Abs(volume.Y.X * volume.Y.Y) < 0.01f;
    }

    /// <summary>How far its middle lies to the right of the floor's.</summary>
    public float Across => middle.X;

    public bool Covers(float across, float halfWidth, (float From, float To) height) =>
        MathF.Abs(across - middle.X) < half.X + halfWidth && middle.Y + half.Y > height.From && middle.Y - half.Y < height.To
        && (isSquare || volume.Overlaps(Lanes.Box(side, across, halfWidth, height, volume.Centre.Z, volume.Extent.Z)));
}
