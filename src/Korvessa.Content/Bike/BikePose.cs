namespace Korvessa.Content.Bike;

/// <summary>How the bike and its rider stand. Angles are in degrees, and positive ones lean and turn to the right.</summary>
/// <param name="Lean">The bike's, about the line where its tyres meet the floor.</param>
/// <param name="Rear">How far the nose is lifted.</param>
/// <param name="Sit">The rider's back, from 0 when flat on the tank to 90 when upright.</param>
/// <param name="Hang">How far the rider's shoulders swing to the side.</param>
/// <param name="Shift">Moves the whole bike, to keep it over its solid box and out of the floor.</param>
internal readonly record struct BikePose(
    float Lean = 0, float Turn = 0, float Rear = 0, float Sit = 29, float Hang = 0, Vector3 Shift = default)
{
    public static BikePose Riding => new(Lean: 0);

    public BikePose Mirrored => this with { Lean = -Lean, Turn = -Turn, Hang = -Hang, Shift = Shift with { X = -Shift.X } };

    internal Vector3 ChassisAngles => new(-Rear, Turn, -Lean);

    internal Vector3 TorsoAngles => new(-Sit, Hang, -Hang);

    /// <summary>The eyes stay on the road, and nearly level.</summary>
    internal Vector3 HeadAngles => new(Sit + Rear / 2, -Hang - Turn / 2, Lean / 4);
}
