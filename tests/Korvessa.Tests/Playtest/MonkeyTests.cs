/*
 * Presses at random for five minutes from a fixed seed, then expects nothing stuck, no errors and
 * Main among the scenes seen.
 */
using Korvessa.Playtest.Commands;
using Xunit.Abstractions;

namespace Korvessa.Tests.Playtest;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Fact]
    public void RandomPressesBreakNothingAndTheTitleCanAlwaysBeReached()
    {
        var report = MonkeyCommand.Execute(new CommonOptions(Seed: 2, Note: output.WriteLine), minutes: 5);

        Assert.Equal((0, 0), (report.Stuck, report.Errors));
        Assert.Contains("Main", report.ScenesSeen);
    }
}
