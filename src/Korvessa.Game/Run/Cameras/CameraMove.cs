namespace Korvessa.Game.Run.Cameras;

/// <summary>What the camera does during a jump or a slide: two legs, and then the way back. Times are in seconds.</summary>
public sealed record CameraMove(CameraMove.Leg First, CameraMove.Leg Second, float TotalTime, float BackWaitTime = 0)
{
    public float BackTime => TotalTime - (BackWaitTime + First.Time + Second.Time);

    /// <param name="Offset">From where the leg starts: to the rider's right, up and ahead.</param>
    /// <param name="Pitch">Degrees by which the camera looks towards the floor at the leg's end.</param>
    public readonly record struct Leg(Vector3 Offset, float Pitch, float Time);
}
