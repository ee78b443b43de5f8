namespace Korvessa.Game.Run.Cameras;

/// <summary>What the camera does during a drift: it rolls, swings out past the bike, waits and returns. Times are in seconds.</summary>
/// <param name="Roll">In degrees, for a drift to the right.</param>
/// <param name="ZDist">How far it closes in while it swings out.</param>
public sealed record CameraDrift(float Roll, float ZDist, float RollTime, float SwingTime, float BackWaitTime, float TotalTime)
{
    public float BackTime => TotalTime - (BackWaitTime + RollTime + SwingTime);
}
