using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;

namespace Korvessa.Playtest.Piloting;

/// <summary>Uses a headless game as a player does: by what is written on the screen.</summary>
internal static class Screenwise
{
    /// <summary>How long anything new must have been on the screen before it is acted on.</summary>
    public const double ReactionSeconds = 0.25;

    /// <summary>The texts that are not behind a window.</summary>
    public static IEnumerable<string> Legible => CanvasSystem.Current.Texts().Where(text => !text.IsCovered).Select(text => text.Text);

    public static bool Reads(string part) => Legible.Any(text => text.Contains(part, StringComparison.Ordinal));

    public static VisibleButton? Reachable(string caption) => CanvasSystem.Current.Buttons()
        .LastOrDefault(button => button.IsReachable && button.Caption.Contains(caption, StringComparison.Ordinal));

    /// <summary>Watches the screen for the reaction time, and gives what was on it both before and after.</summary>
    public static Glance Look(this HeadlessHost host)
    {
        var (buttons, texts) = (CanvasSystem.Current.Buttons(), Legible.ToList());
        host.RunSeconds(ReactionSeconds);
        var buttonsNow = CanvasSystem.Current.Buttons();
        return new Glance(
            [.. buttonsNow.Where(button => button.IsReachable && buttons.Contains(button))],
            [.. Legible.Intersect(texts)],
            HasMenus: buttons.Count + buttonsNow.Count > 0);
    }

    /// <summary>For each caption in turn: waits for such a button to be within reach and at rest, and taps it.</summary>
    public static void Tap(this HeadlessHost host, params string[] captions)
    {
        foreach (var caption in captions)
        {
            VisibleButton? button = null;
            host.Await(() => (button = host.Look().Button(caption)) is not null);
            host.Tap(button!.Centre);
        }
    }

    /// <summary>Returns after the frame that sees the pointer come up.</summary>
    public static void Tap(this HeadlessHost host, Vector2 position)
    {
        var hand = Cockpit.Of(host).Hand;
        hand.Tap(position);
        host.RunUntil(() => !hand.IsBusy);
        host.RunFrames();
    }

    public static void AwaitText(this HeadlessHost host, string part) => host.Await(() => Reads(part));

    /// <exception cref="StuckException">The time ran out.</exception>
    public static void Await(this HeadlessHost host, Func<bool> condition, double maxSeconds = 30)
    {
        if (!host.RunUntil(condition, maxSeconds))
        {
            throw new StuckException(host);
        }
    }
}
