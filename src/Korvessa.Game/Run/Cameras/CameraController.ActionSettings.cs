namespace Korvessa.Game.Run.Cameras;

// The action moves, as authored for the bottom floor. Times are in seconds, and the way back takes what is left of the total.
// A slide and a jump have two legs. A leg's position is an offset from where it starts: to the rider's right, up and ahead.
// Of its rotation only x counts: the degrees by which the camera looks towards the floor at the leg's end.
public sealed partial class CameraController
{
    public required Vector3 SlidePos1 { get; init; }
    public required Vector3 SlideRot1 { get; init; }
    public required float Slide1Time { get; init; }
    public required Vector3 SlidePos2 { get; init; }
    public required Vector3 SlideRot2 { get; init; }
    public required float Slide2Time { get; init; }
    public required float SlideTotalTime { get; init; }

    public required Vector3 JumpPos1 { get; init; }
    public required Vector3 JumpRot1 { get; init; }
    public required float Jump1Time { get; init; }
    public required Vector3 JumpPos2 { get; init; }
    public required Vector3 JumpRot2 { get; init; }
    public required float Jump2Time { get; init; }
    public required float JumpTotalTime { get; init; }

    /// <summary>The pause between a jump's second leg and its way back.</summary>
    public float JumpBackWaitTime { get; init; }

    /// <summary>Only z counts: the roll of a drift to the right, in degrees.</summary>
    public required Vector3 DriftRot1 { get; init; }

    /// <summary>How far the camera closes in while it swings out.</summary>
    public required float DriftZDist { get; init; }

    // In a drift the camera rolls, swings out past the bike, waits and returns.
    public required float Drift1Time { get; init; }
    public required float Drift2Time { get; init; }
    public required float DriftBackWaitTime { get; init; }
    public required float DriftTotalTime { get; init; }

    private float SlideBackTime => SlideTotalTime - (Slide1Time + Slide2Time);

    private float JumpBackTime => JumpTotalTime - (JumpBackWaitTime + Jump1Time + Jump2Time);

    private float DriftBackTime => DriftTotalTime - (DriftBackWaitTime + Drift1Time + Drift2Time);
}
