using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Bike;

/// <summary>
/// The bike and its rider, with wheels that turn by themselves: 3.9 long and 2.1 high, standing on its origin and facing along z.
/// </summary>
internal sealed class BikeModel
{
    private const float WheelTurnsPerSecond = 2.6f;

    private readonly SceneObject torso;
    private readonly SceneObject head;

    public BikeModel()
    {
        RearWheel = Part("Rear wheel", BikeMeshes.Wheel, BikeMeshes.RearAxle);
        FrontWheel = Part("Front wheel", BikeMeshes.Wheel, BikeMeshes.FrontAxle);
        FrontWheel.Transform.LocalScale = new Vector3(BikeMeshes.FrontWheelWidth / BikeMeshes.RearWheelWidth, 1, 1);
        head = Part("Helmet", RiderMeshes.Helmet, RiderMeshes.Neck);
        torso = Part("Torso", RiderMeshes.Torso, RiderMeshes.Hip).With(head);
        Chassis = Part("Chassis", BikeMeshes.Body).With(RearWheel, FrontWheel, torso).With(Arm(side: 1)).With(Arm(side: -1));
        Wheels = Chassis.Add(new Animator().State("Rolling", Rolling()));
        Root = new SceneObject("Bike").With(Chassis);
        Parts = [.. Chassis.FindBelow<Model>()];
        Strike(BikePose.Riding);
    }

    /// <summary>Place and turn this one; poses leave it alone.</summary>
    public SceneObject Root { get; }

    /// <summary>What leans. Whatever is fixed to the bike goes on it.</summary>
    public SceneObject Chassis { get; }

    public SceneObject RearWheel { get; }
    public SceneObject FrontWheel { get; }

    /// <summary>Its speed is the wheels'; 0 parks the bike.</summary>
    public ClipPlayer Wheels { get; }

    /// <summary>Every solid part.</summary>
    public IReadOnlyList<Model> Parts { get; }

    /// <summary>A bike for a title or a film: lamps burning, trails streaming behind it, and its glow on the ground.</summary>
    public static BikeModel Showpiece()
    {
        var bike = new BikeModel();
        bike.Chassis.With(BikeLights.Trails(), BikeLights.Lamps(isBurning: true));
        bike.Root.With(BikeLights.UnderGlow());
        return bike;
    }

    public void Strike(BikePose pose)
    {
        (Chassis.Transform.LocalPosition, Chassis.Transform.LocalEuler) = (pose.Shift, pose.ChassisAngles);
        (torso.Transform.LocalEuler, head.Transform.LocalEuler) = (pose.TorsoAngles, pose.HeadAngles);
    }

    /// <summary>A clip that eases from each pose to the next, and ends with the last.</summary>
    public AnimationClip Clip(bool loops, params (float Time, BikePose Pose)[] poses)
    {
        return new AnimationClip(poses[^1].Time) { Loops = loops }
            .Position(Chassis, Keys(pose => pose.Shift))
            .Euler(Chassis, Keys(pose => pose.ChassisAngles))
            .Euler(torso, Keys(pose => pose.TorsoAngles))
            .Euler(head, Keys(pose => pose.HeadAngles));

        Key<Vector3>[] Keys(Func<BikePose, Vector3> of) =>
            [.. poses.Select(key => new Key<Vector3>(key.Time, of(key.Pose), Ease.InOutSine))];
    }

    private static SceneObject Part(string name, Mesh mesh, Vector3 position = default) =>
        new SceneObject(name) { Position = position }.With(new Model(mesh, BikePaint.Gloss));

    private SceneObject[] Arm(float side)
    {
        var (upper, fore) = (Part("Upper arm", RiderMeshes.UpperArm), Part("Forearm", RiderMeshes.Forearm));
        upper.Add(new RiderArm { Torso = torso.Transform, UpperArm = upper.Transform, Forearm = fore.Transform, Side = side });
        return [upper, fore];
    }

    private AnimationClip Rolling()
    {
        Key<Vector3>[] turn = [(0, Vector3.Zero), (1 / WheelTurnsPerSecond, new Vector3(360, 0, 0))];
        return new AnimationClip(turn[^1].Time) { Loops = true }.Euler(RearWheel, turn).Euler(FrontWheel, turn);
    }
}
