namespace Korvessa.Content.World;

/// <summary>Where the run's camera stands. Angles are in degrees.</summary>
public static class Viewpoint
{
    /// <summary>Off the ridden floor.</summary>
    public const float Height = 5.15f;

    public const float Behind = 9f;

    public const float Tilt = 10f;

    public const float FieldOfView = 68f;

    /// <summary>From the bike towards the camera: a flash here shows over the bike, and the floor does not cut it off.</summary>
    public static readonly Vector3 FlashOffset = new(0, 1.8f, -4);

    public static readonly Vector3 DownRotation = new(Tilt, 0, 0);
    public static readonly Vector3 RightRotation = new(0, Tilt, 90);
    public static readonly Vector3 UpRotation = new(-Tilt, 0, 180);
    public static readonly Vector3 LeftRotation = new(0, -Tilt, -90);
}
