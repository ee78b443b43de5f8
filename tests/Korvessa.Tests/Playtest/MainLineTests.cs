/*
 * Plays from an empty save through Stages.MainLine in order, then launches again and clears the
 * last stage once more, checking the closing scenes each time.
 */
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Playing;
using Xunit.Abstractions;

namespace Korvessa.Tests.Playtest;

public sealed class MainLineTests(ITestOutputHelper output)
{
    [Fact]
    public void FromAnEmptySaveTheMenusLeadThroughEveryMainStageToBothFilmsAndLaterToTheEndingAlone()
    {
        using var game = new Playthrough(new CommonOptions(Note: output.WriteLine));
        var campaign = new Campaign(game);
        game.Launch();

        foreach (var stage in Stages.MainLine)
        {
            Assert.True(campaign.Clear(stage), $"Stage {stage} was not cleared.");
        }

        Assert.Equal(["Main", "Ending", "Last", "Title"], game.ScenesEntered.TakeLast(4));

        // Progress outlives this second launch, so clearing the last stage again leads through
        // Ending to Title without Last.
        game.Launch();
        Assert.True(campaign.Clear(Stages.MainLine[^1]));
        Assert.Equal(["Main", "Ending", "Title"], game.ScenesEntered.TakeLast(3));
        Assert.Equal(Stages.MainLine, Stages.Cleared);
        Assert.Empty(game.Faults);
    }
}
