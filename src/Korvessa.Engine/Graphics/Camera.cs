using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>Looks along its object's z axis.</summary>
public sealed class Camera : PictureSetting
{
    public const float NearPlane = 0.3f;
    public const float FarPlane = 1000f;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 68;

    /// <summary>Closes the picture in with dark corners, to set off what is written over it.</summary>
    public bool HasVignette { get; set; }

    /// <summary>The strength of the halo round whatever is bright.</summary>
    public float Bloom { get; set; } = 1;

    /// <summary>From the world to the camera's own axes. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the width and height of what the camera sees, one unit in front of it.</summary>
    public Vector2 Spread => new Vector2(Screen.Aspect, 1) * MathF.Tan(FieldOfView * Angles.ToRadians / 2);

    /// <summary>
    /// Where a point shows, bend included: (0, 0) is the picture's top left and (1, 1) its bottom right. Null behind the camera.
    /// </summary>
    public Vector2? WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(Picture.Current.Bend?.Apply(point) ?? point, View);
        return seen.Z < NearPlane ? null : new Vector2(0.5f) + new Vector2(seen.X, -seen.Y) / (2 * seen.Z * Spread);
    }
}
