/*
 * Holds the list of stage looks against the game's stage data and loads the skies it names. The
 * first test runs a fixture's host before it reads the game's static instances; the second needs
 * only the list.
 */
using Korvessa.Content.Stage.Looks;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Resources;
using Korvessa.Game.Foundation;
using Korvessa.Tests.Game.Run;

namespace Korvessa.Tests.Content.Stage.Looks;

public sealed class StageLooksTests
{
    [Fact]
    public void EveryStageHasALookOfItsOwnWhoseSkiesExist()
    {
        using var run = new RunFixture(0, RunFixture.Draft());
        run.Host.RunFrames();

        var names = Enumerable.Range(0, SystemConst.STAGE_COUNT)
            .Select(stage => GameDataBase.Instance.GetStringValue(GameDataBase.StageInfoKey(stage, "StageName")));
        // Compared in order, so the look at index 3 must bear the name of stage 3.
        Assert.Equal(names, StageLooks.All.Select(look => look.Stage));
        Assert.Distinct(StageLooks.Sides.Select(side => ResourceCatalog.Current.Load<Sky>(SystemConst.MATERIAL_SKYBOX_PATH + side.Sky)));
        Assert.All(StageLooks.All, look => Assert.NotEqual(look.A.Road.Pattern, look.B.Road.Pattern));
    }

    /// <summary>
    /// Red must stay strictly below the larger of green and blue, so a plain grey fails too.
    /// </summary>
    [Fact]
    public void NoRoadWearsAHazardsWarmColour() => Assert.All(
        StageLooks.Sides.SelectMany(side => new[] { side.Road.Line, side.Road.Accent }),
        color => Assert.True(color.R < MathF.Max(color.G, color.B)));
}
