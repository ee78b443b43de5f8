using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;

namespace Korvessa.Tests.Engine.Ui;

/// <summary>Uses a headless game as a player does: by what is written on the screen.</summary>
public static class Screenwise
{
    /// <summary>The texts that are not behind a window.</summary>
    public static IEnumerable<string> Legible => CanvasSystem.Current.Texts().Where(text => !text.IsCovered).Select(text => text.Text);

    public static bool Reads(string part) => Legible.Any(text => text.Contains(part, StringComparison.Ordinal));

    public static VisibleButton? Reachable(string caption) => CanvasSystem.Current.Buttons()
        .LastOrDefault(button => button.IsReachable && button.Caption.Contains(caption, StringComparison.Ordinal));

    /// <summary>For each caption in turn: waits for such a button, lets it come to rest, and clicks it.</summary>
    public static void Tap(this HeadlessHost host, params string[] captions)
    {
        foreach (var caption in captions)
        {
            host.Await(() => Reachable(caption) is not null);
            host.RunSeconds(0.6);
            host.Click(Reachable(caption)!.Centre);
        }
    }

    public static void AwaitText(this HeadlessHost host, string part) => host.Await(() => Reads(part));

    public static void Await(this HeadlessHost host, Func<bool> condition)
    {
        if (!host.RunUntil(condition))
        {
            Assert.Fail($"Still waiting. On screen: {string.Join(" | ", Legible)}. Faults: {string.Join('\n', host.Faults)}");
        }
    }
}
