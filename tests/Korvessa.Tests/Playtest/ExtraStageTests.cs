/*
 * Clears every stage of one extra mode in a single Playthrough, with one Campaign going through
 * the menus for each stage in turn. The abstract base holds the test and cannot run by itself; the
 * nested classes each supply a mode and so run it once. Progress carries over from stage to stage,
 * and the first stage that is not cleared ends the test.
 */
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Playing;
using Xunit.Abstractions;

namespace Korvessa.Tests.Playtest;

/// <summary>A class for each mode, because only classes run side by side.</summary>
public abstract class ExtraStageTests(StageLevel mode, ITestOutputHelper output)
{
    [Fact]
    public void EveryStageOfTheModeIsReachedThroughTheMenusAndCleared()
    {
        using var game = new Playthrough(new CommonOptions(Note: output.WriteLine), PreparedSave.EverythingOpen);
        var campaign = new Campaign(game);
        game.Launch();

        foreach (var stage in Stages.All.Where(stage => Stages.ModeOf(stage) == mode))
        {
            Assert.True(campaign.Clear(stage), $"Stage {stage} was not cleared.");
        }

        Assert.Empty(game.Faults);
    }

    public sealed class First(ITestOutputHelper output) : ExtraStageTests(StageLevel.Extra1, output);

    public sealed class Second(ITestOutputHelper output) : ExtraStageTests(StageLevel.Extra2, output);

    public sealed class Third(ITestOutputHelper output) : ExtraStageTests(StageLevel.Extra3, output);
}
