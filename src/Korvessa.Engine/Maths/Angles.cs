namespace Korvessa.Engine.Maths;

/// <summary>Euler angles in degrees. They turn about z, then x, then y; a positive x angle looks down.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static Quaternion ToRotation(Vector3 euler) => ToRotation(euler.X, euler.Y, euler.Z);

    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    /// <summary>Each angle comes back within −180 to 180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: all of it is given to yaw.
        return ToDegrees * (level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The shortest turn from one angle to another, −180 to 180.</summary>
    public static float Delta(float from, float to) => 180 - Scalar.Repeat(180 - (to - from), 360);

    internal static Vector3 Delta(Vector3 from, Vector3 to) => new(Delta(from.X, to.X), Delta(from.Y, to.Y), Delta(from.Z, to.Z));

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
}
