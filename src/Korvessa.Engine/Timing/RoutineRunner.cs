/*
 * Polls each running routine at one of two points in a frame: Advance takes those not waiting for
 * its end, AdvanceEndOfFrame the rest.
 */
namespace Korvessa.Engine.Timing;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Poll(isFirst: true);
    }

    public void Advance() => Poll(endOfFrame: false);

    public void AdvanceEndOfFrame()
    {
        Poll(endOfFrame: true);
        // Ended routines leave only here, after the loop, because Poll relies on indices and a
        // count taken beforehand.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Poll(bool endOfFrame)
    {
        // Routines started along the way have had their turn already.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].WaitsForEndOfFrame == endOfFrame)
            {
                routines[i].Poll();
            }
        }
    }
}
