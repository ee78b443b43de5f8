using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Foundation;

public static class Spinning
{
    /// <summary>Adds degrees to each local angle. One that gets beyond a full turn starts again from 0.</summary>
    public static void Spin(this Transform transform, Vector3 degrees)
    {
        var angles = transform.LocalEuler + degrees;
        transform.LocalEuler = new Vector3(Restart(angles.X), Restart(angles.Y), Restart(angles.Z));

        static float Restart(float angle) => MathF.Abs(angle) > 360 ? 0 : angle;
    }
}
