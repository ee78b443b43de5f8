/*
 * Runs stage 4 with an eager pilot and two continues, expecting both to be spent and the stage
 * still cleared.
 */
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Piloting;
using Xunit.Abstractions;

namespace Korvessa.Tests.Playtest;

public sealed class RunCommandTests(ITestOutputHelper output)
{
    [Fact]
    public void WithContinuesThePilotLetsTheRunFailAfterACheckPointPaysToGoOnAndStillClearsTheStage()
    {
        var report = RunCommand.Execute(new CommonOptions(Note: output.WriteLine), 4, PilotKind.Eager, continues: 2);

        Assert.Equal((2, true), (report.Continues, report.Cleared));
        // The lower bound makes a figure of zero fail too.
        Assert.InRange(report.BeatErrorMsP95AfterContinue, 0.1, 10);
        Assert.Equal(0, report.Errors);
    }
}
