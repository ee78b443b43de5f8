using Korvessa.Content.World;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Physics;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// One thing that the pilot is watching. Its steady approach is followed without lag, as an eye would; its appearance,
/// its vanishing, and any change in its shape or sideways motion reach the pilot only after the reaction time.
/// </summary>
internal sealed class Sighting(Meaning meaning)
{
    /// <summary>250 ms.</summary>
    public const int ReactionFrames = 15;

    /// <summary>How far ahead, in seconds, a motion is trusted that has not been seen to repeat.</summary>
    private const float TrustedSeconds = 0.7f;

    /// <summary>Units a second, or radians a second; anything slower counts as still.</summary>
    private const float StillSpeed = 0.05f;

    /// <summary>From the tube's axis to the underside of whatever hangs clear of a floor.</summary>
    private const float HangingLimit = Tube.HalfWidth - Course.LeastSlideGap;

    /// <summary>From the middle of a floor to where an hourglass or a heart turns back, as it zig-zags towards the bike.</summary>
    private const float ZigZagLimit = Rider.Limit - 0.5f;

    /// <summary>A piece first seen within this distance of the spawn point has been on its way since there.</summary>
    private const float FadeInDistance = 10;

    /// <summary>A turning piece whose outer end comes this near the glass is seen to sweep along it.</summary>
    private const float WallTouch = 1;

    private readonly Queue<Sample> unnoticed = new(ReactionFrames + 1);
    private Sample latest;
    private Sample noticed;
    private float approachSpeed;
    private int framesGone;

    private bool isFromSpawnPoint;
    private Vector2? lastTurn;
    private Vector2 velocity;
    private Vector3 growth;
    private float orbitSpeed;
    private float secondsToRest;
    private bool isSpeedingUp;
    private (Vector2 From, Vector2 To) swing;
    private float topSpeed;

    public Meaning Meaning => meaning;

    /// <summary>It has been in view for the reaction time.</summary>
    public bool IsNoticed { get; private set; }

    /// <summary>It has been out of view for the reaction time.</summary>
    public bool IsForgotten => framesGone > ReactionFrames;

    public bool IsInView { get; private set; } = true;

    /// <summary>Units a second across the tube.</summary>
    public float SidewaysSpeed => velocity.Length();

    /// <summary>It has been seen to swing to and fro, and will not come to rest.</summary>
    public bool IsSwinging => swing.From != swing.To;

    /// <summary>The hanging cubes, once they move, make for the bike.</summary>
    public bool IsChasing => meaning == Meaning.Hanging && topSpeed > StillSpeed;

    /// <summary>Its place along the road now.</summary>
    public float Z => latest.Volume.Centre.Z;

    /// <summary>Units a second towards the bike.</summary>
    public float ApproachSpeed => approachSpeed;

    public float HalfDepth => noticed.Volume.Extent.Z;

    /// <param name="time">Scaled seconds, as the world moves in them.</param>
    public void See(in Volume volume, double time)
    {
        // Taken over the reaction time, not one frame: in slow motion some frames have no physics step, and nothing moves in them.
        if (unnoticed.TryPeek(out var earliest) && time > earliest.Time)
        {
            approachSpeed = (float)((earliest.Volume.Centre.Z - volume.Centre.Z) / (time - earliest.Time));
        }

        latest = new Sample(volume, time);
        unnoticed.Enqueue(latest);
        if (unnoticed.Count > ReactionFrames)
        {
            Notice(unnoticed.Dequeue());
        }
    }

    public void Lose() => IsInView = false;

    /// <summary>A frame in which it is no longer there, but is still expected to come on.</summary>
    public void Miss(double time)
    {
        framesGone++;
        var centre = latest.Volume.Centre - Vector3.UnitZ * approachSpeed * (float)(time - latest.Time);
        latest = new Sample(latest.Volume with { Centre = centre }, time);
    }

    /// <summary>Where it is expected to be after a while.</summary>
    public Volume Predict(float seconds)
    {
        var lead = seconds + (float)(latest.Time - noticed.Time);
        var volume = meaning == Meaning.Prize ? ZigZagged(lead)
            : orbitSpeed != 0 ? AlongWalls(Turned(noticed.Volume, orbitSpeed * lead), noticed.Volume)
            : IsSwinging ? Swung(lead)
            : Carried(MathF.Min(lead, MathF.Min(TrustedSeconds, secondsToRest / 2)));
        return volume with { Centre = volume.Centre with { Z = Z - approachSpeed * seconds } };
    }

    /// <summary>Where one that chases the bike is expected to be, if the bike waits for it in a lane.</summary>
    /// <param name="place">The lane's place across the tube, on its floor.</param>
    public Volume PredictChase(float seconds, Vector2 place)
    {
        var volume = noticed.Volume;
        var limit = new Vector2(HangingLimit - volume.Extent.Y);
        var way = Vector2.Clamp(place, -limit, limit) - volume.Centre.AsVector2();
        var share = MathF.Min(1, topSpeed * (seconds + (float)(latest.Time - noticed.Time)) / MathF.Max(way.Length(), 1e-3f));
        return volume with { Centre = new Vector3(volume.Centre.AsVector2() + way * share, Z - approachSpeed * seconds) };
    }

    private static Vector3 Sizes(in Volume volume) => new(volume.X.Length(), volume.Y.Length(), volume.Z.Length());

    private static Volume Turned(in Volume volume, float radians)
    {
        var turn = Matrix4x4.CreateRotationZ(radians);
        return new Volume(Turn(volume.Centre), Turn(volume.X), Turn(volume.Y), Turn(volume.Z), volume.Radius);

        Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, turn);
    }

    /// <summary>From the tube's axis to its glass, in the direction of a point across it.</summary>
    private static float ToWall(Vector2 direction) =>
        Tube.HalfWidth / MathF.Max(MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)), 0.5f);

    /// <summary>
    /// Nothing shows outside the tube, so a piece that turns with its end against the glass must lengthen into each corner and
    /// shorten again towards each floor's middle to keep there. It is stretched along the axis that points out from the tube's,
    /// its inner end staying put, until its outer end lies as near the glass as it was seen to.
    /// </summary>
    private static Volume AlongWalls(in Volume turned, in Volume seen)
    {
        if (turned.Radius > 0 || seen.Centre.AsVector2() == Vector2.Zero)
        {
            return turned;
        }

        var (outwards, before) = (Vector2.Normalize(turned.Centre.AsVector2()), Vector2.Normalize(seen.Centre.AsVector2()));
        var gap = ToWall(before) - OuterReach(seen, before);
        if (gap is < -WallTouch or > WallTouch)
        {
            return turned;
        }

        var stretch = (ToWall(outwards) - gap - OuterReach(turned, outwards)) / 2;
        var (x, y) = (MathF.Abs(Vector2.Dot(turned.X.AsVector2(), outwards)), MathF.Abs(Vector2.Dot(turned.Y.AsVector2(), outwards)));
        var (along, half) = x > y ? (turned.X, x) : (turned.Y, y);
        if (half < 1e-3f)
        {
            return turned;
        }

        var longer = along * (stretch / half);
        var centre = turned.Centre + new Vector3(outwards * stretch, 0);
        return x > y ? turned with { Centre = centre, X = along + longer } : turned with { Centre = centre, Y = along + longer };

        static float OuterReach(in Volume volume, Vector2 direction) =>
            Vector2.Dot(volume.Centre.AsVector2(), direction) + MathF.Abs(Vector2.Dot(volume.X.AsVector2(), direction))
            + MathF.Abs(Vector2.Dot(volume.Y.AsVector2(), direction)) + MathF.Abs(Vector2.Dot(volume.Z.AsVector2(), direction));
    }

    private static float AngleBetween(Vector3 from, Vector3 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, from.X * to.X + from.Y * to.Y);

    private void Notice(Sample sample)
    {
        var (before, after) = (noticed.Volume, sample.Volume);
        var elapsed = (float)(sample.Time - noticed.Time);
        noticed = sample;
        if (!IsNoticed)
        {
            (IsNoticed, isFromSpawnPoint) = (true, Course.SpawnZ - after.Centre.Z is > 0 and < FadeInDistance);
            return;
        }

        var previous = velocity;
        velocity = (after.Centre - before.Centre).AsVector2() / elapsed;
        topSpeed = MathF.Max(topSpeed, SidewaysSpeed);
        growth = (Sizes(after) - Sizes(before)) / elapsed;

        var slowing = (previous.Length() - SidewaysSpeed) / elapsed;
        secondsToRest = slowing > 1 ? SidewaysSpeed / slowing : float.MaxValue;
        isSpeedingUp = slowing < -1;

        // A piece that rolls at the very rate at which it goes round the tube's axis is fixed to something that turns.
        var roll = AngleBetween(before.X, after.X) / elapsed;
        var round = AngleBetween(before.Centre, after.Centre) / elapsed;
        orbitSpeed = MathF.Abs(round) > StillSpeed && (after.Radius > 0 || MathF.Abs(roll - round) < StillSpeed) ? round : 0;

        if (isFromSpawnPoint)
        {
            WatchForSwing(after.Centre.AsVector2(), previous);
        }
    }

    /// <summary>
    /// One that turns straight back is taken to swing between the places where it turned. Until it has turned twice the other end
    /// is unknown, and it is expected to cross its floor's middle to as far on the other side, as the round trips do.
    /// </summary>
    private void WatchForSwing(Vector2 place, Vector2 previous)
    {
        if (SidewaysSpeed < StillSpeed && previous.Length() < StillSpeed)
        {
            (swing, lastTurn) = ((Vector2.Zero, Vector2.Zero), null);
        }
        else if (Vector2.Dot(previous, velocity) < 0 && MathF.Min(MathF.Abs(previous.X), MathF.Abs(previous.Y)) < StillSpeed)
        {
            var across = MathF.Abs(previous.X) > MathF.Abs(previous.Y) ? place with { X = -place.X } : place with { Y = -place.Y };
            swing = (place, lastTurn ?? across);
            lastTurn = place;
        }
    }

    private Volume Swung(float seconds)
    {
        var (middle, reach, direction) = ((swing.From + swing.To) / 2, Vector2.Distance(swing.From, swing.To) / 2,
            Vector2.Normalize(swing.To - swing.From));

        // In the frame of a turn it seems slower than it is.
        var pace = MathF.CopySign(topSpeed, Vector2.Dot(velocity, direction));
        var along = Vector2.Dot(noticed.Volume.Centre.AsVector2() - middle, direction) + pace * seconds;
        var folded = reach - MathF.Abs(Scalar.Repeat(along + reach, 4 * reach) - 2 * reach);
        return noticed.Volume with { Centre = new Vector3(middle + direction * folded, 0) };
    }

    /// <summary>Bounced to and fro between the edges of its floor, at the speed at which it was seen to move.</summary>
    private Volume ZigZagged(float seconds)
    {
        var centre = noticed.Volume.Centre.AsVector2();
        return noticed.Volume with { Centre = new Vector3(Fold(centre.X, velocity.X), Fold(centre.Y, velocity.Y), 0) };

        // Across its floor only: it does not leave the floor that it lies on.
        float Fold(float place, float speed) => MathF.Abs(speed) < StillSpeed ? place
            : ZigZagLimit - MathF.Abs(Scalar.Repeat(
                Math.Clamp(place, -ZigZagLimit, ZigZagLimit) + speed * seconds + ZigZagLimit, 4 * ZigZagLimit) - 2 * ZigZagLimit);
    }

    private Volume Carried(float seconds)
    {
        var volume = noticed.Volume;
        var sizes = Vector3.Max(Sizes(volume), new Vector3(1e-3f));
        var scale = Vector3.Max(sizes + growth * seconds, Vector3.Zero) / sizes;

        // What is slid under comes to rest clear of the floor, and once it has begun to fall it is soon there.
        var isSmallBar = meaning is Meaning.LevelBar or Meaning.UprightBar && volume.Extent.Length() < Course.CubeSize;
        var reach = isSmallBar ? HangingLimit - volume.Extent.Y : Tube.HalfWidth;
        var limit = Vector2.Max(new Vector2(reach), Vector2.Abs(volume.Centre.AsVector2()));
        var room = limit - volume.Centre.AsVector2() * Vector2.CopySign(Vector2.One, velocity);
        var secondsToLand = room / Vector2.Max(Vector2.Abs(velocity), new Vector2(StillSpeed));
        var landing = MathF.Min(secondsToLand.X, secondsToLand.Y);
        var isFalling = isSmallBar && isSpeedingUp;
        var centre = volume.Centre.AsVector2() + velocity * (isFalling ? landing : MathF.Min(seconds, landing));
        return new Volume(new Vector3(centre, 0), volume.X * scale.X, volume.Y * scale.Y, volume.Z * scale.Z, volume.Radius);
    }

    private readonly record struct Sample(Volume Volume, double Time);
}
