using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Bike;

/// <summary>Bends an arm so that its hand stays on the grip however the torso moves. The torso and both bones share one parent.</summary>
internal sealed class RiderArm : Component
{
    public required Transform Torso { get; init; }
    public required Transform UpperArm { get; init; }
    public required Transform Forearm { get; init; }

    /// <summary>1 for the right arm, −1 for the left.</summary>
    public required float Side { get; init; }

    protected override void OnCreate() => Reach();

    protected override void OnAfterFrame() => Reach();

    private static void Lay(Transform bone, Vector3 from, Vector3 to) =>
        (bone.LocalPosition, bone.LocalRotation) = (from, Angles.Facing(to - from, Vector3.UnitY));

    private void Reach()
    {
        var mirror = new Vector3(Side, 1, 1);
        var shoulder = Torso.LocalPosition + Vector3.Transform(RiderMeshes.Shoulder * mirror, Torso.LocalRotation);
        var hand = BikeMeshes.Grip * mirror;
        var half = (hand - shoulder) / 2;

        // The elbow points out and down, as far as the two bones allow.
        var (along, outwards) = (Vector3.Normalize(half), new Vector3(Side, -0.6f, 0));
        var bend = MathF.Sqrt(MathF.Max(0, RiderMeshes.LimbLength * RiderMeshes.LimbLength - half.LengthSquared()));
        var elbow = shoulder + half + Vector3.Normalize(outwards - along * Vector3.Dot(outwards, along)) * bend;
        Lay(UpperArm, shoulder, elbow);
        Lay(Forearm, elbow, hand);
    }
}
