using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// Finds its way through the menus by their buttons and texts alone. It keeps no idea of where it is: at each glance it presses
/// whatever leads towards its goal, so a press that the game ignores is simply made again. Runs are left to the <see cref="Cockpit"/>.
/// </summary>
/// <remarks>Every errand throws <see cref="StuckException"/> when it gets nowhere.</remarks>
internal sealed partial class MenuPilot(HeadlessHost host)
{
    /// <summary>Enough for the opening, the logo, every question of a payment and an advertisement.</summary>
    private const double MenuSeconds = 120;

    /// <summary>Enough for the menus, the longest stage and both closing films.</summary>
    private const double RideSeconds = 600;

    /// <summary>After a press, the button's flip and whatever it opens are given this long.</summary>
    private const double SettleSeconds = 0.75;

    private const string StartPrompt = "CLICK TO START";

    /// <summary>Raised just before each press of a button, with what the screen shows.</summary>
    public event Action<Glance, VisibleButton>? Pressing;

    /// <summary>From anywhere at all. The title's route window has no way back, so from there the way leads through a run.</summary>
    public void ReturnToTitle() => Navigate(IsTitle, TowardsTitle, RideSeconds);

    /// <summary>From the title, and back to it.</summary>
    public void WatchCredits()
    {
        Navigate(seen => seen.Offers("BACK"), seen => seen.Button("CREDIT"));
        Navigate(IsTitle, _ => null, RideSeconds);
    }

    /// <summary>Presses a command and agrees to all that it asks, until the menus have gone.</summary>
    public void Leave(string command) => Navigate(seen => !seen.HasMenus, seen => Agree(seen) ?? seen.Button(command));

    /// <summary>Presses a button until a question comes of it, which is left unanswered.</summary>
    public void Raise(string caption) => Navigate(seen => Agree(seen) is not null, seen => seen.Button(caption));

    /// <summary>Answers one question after another.</summary>
    public void Answer(params string[] answers)
    {
        foreach (var answer in answers)
        {
            var seen = Navigate(seen => seen.Offers(answer), _ => null);
            Press(seen, seen.Button(answer)!);
        }
    }

    /// <summary>Sits out a run and what follows it.</summary>
    public RunOutcome AwaitOutcome() => OutcomeOf(Navigate(seen => OutcomeOf(seen) is not null, _ => null, RideSeconds))!.Value;

    private static bool IsTitle(Glance seen) =>
        seen.Offers("RUN") && seen.Offers("CREDIT") && (seen.Reads("READY") || seen.Reads("CHARGING"));

    private static RunOutcome? OutcomeOf(Glance seen) =>
        seen.Offers("COMMIT") ? RunOutcome.ClearMenu
        : seen.Offers("ROLLBACK") ? RunOutcome.GameOverMenu
        : IsTitle(seen) ? RunOutcome.Title
        : null;

    private static VisibleButton? Agree(Glance seen) => seen.Button("YES") ?? seen.Button("OK") ?? seen.Button("Accept");

    private static VisibleButton? TowardsTitle(Glance seen)
    {
        if (seen.Offers("YES"))
        {
            return seen.Button(seen.Reads("return to the title") || seen.Reads("route") && !seen.Reads("another") ? "YES" : "NO");
        }

        return Agree(seen) ?? seen.Button("BACK") ?? seen.Button("COMMIT") ?? seen.Button("ROLLBACK")
            ?? seen.Button(RouteMark) ?? seen.Button(Modes[0]);
    }

    private Glance Navigate(Func<Glance, bool> isThere, Func<Glance, VisibleButton?> choose, double maxSeconds = MenuSeconds)
    {
        var deadline = host.Game.Clock.Real + maxSeconds;
        while (host.Game.Clock.Real < deadline)
        {
            var seen = host.Look();
            if (isThere(seen))
            {
                return seen;
            }

            if (seen.Reads(StartPrompt))
            {
                host.Tap(host.Game.Screen.Size / 2);
            }
            else if (choose(seen) is { } button)
            {
                Press(seen, button);
            }
        }

        throw new StuckException(host);
    }

    private void Press(Glance seen, VisibleButton button)
    {
        Pressing?.Invoke(seen, button);
        host.Tap(button.Centre);
        host.RunSeconds(SettleSeconds);
    }
}
