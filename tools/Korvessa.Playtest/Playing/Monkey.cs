using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;
using Korvessa.Game.Run;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Playing;

/// <summary>Presses at random: mostly on buttons, ready for it or not, and far faster than anyone could read them.</summary>
internal sealed class Monkey(HeadlessHost host, Random random)
{
    private const double ButtonShare = 0.75;
    private const double HoldShare = 0.15;
    private const double LongestHoldSeconds = 2;

    /// <summary>Presses come in bursts, which is what finds two commands at odds with each other.</summary>
    private const double BurstShare = 0.6;

    private const double LongestPauseSeconds = 1.2;

    private readonly Cockpit cockpit = Cockpit.Of(host);

    /// <summary>While the careful pilot is aboard the riding is left to it, or a clear would never be seen.</summary>
    private bool IsPilotRiding => cockpit.Pilot.Rides() && MainSceneManager.InstanceOrNull?.Phase == RunPhase.Playing;

    /// <summary>Presses for a while, or until the game has been told to quit.</summary>
    /// <returns>The seconds for which it had the pointer.</returns>
    public double Play(double seconds)
    {
        var played = 0.0;
        while (played < seconds && !host.Game.IsQuitRequested)
        {
            host.Await(() => !IsPilotRiding, maxSeconds: 300);
            var start = host.Game.Clock.Real;
            Press();
            Pass(random.NextDouble() < BurstShare ? 0 : LongestPauseSeconds);
            played += host.Game.Clock.Real - start;
        }

        return played;
    }

    private void Press()
    {
        var buttons = CanvasSystem.Current.Buttons().Where(button => button.IsReachable).ToList();
        var place = buttons.Count > 0 && random.NextDouble() < ButtonShare
            ? buttons[random.Next(buttons.Count)].Centre
            : host.Game.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
        if (random.NextDouble() < HoldShare)
        {
            cockpit.Hand.Hold(place);
            Pass(LongestHoldSeconds);
            cockpit.Hand.Release();
            host.RunFrames();
        }
        else
        {
            host.Tap(place);
        }
    }

    private void Pass(double longestSeconds) => host.RunUntil(() => host.Game.IsQuitRequested, random.NextDouble() * longestSeconds);
}
