/*
 * Holds the studio's list of obstacle kinds, the game's own list and the installed content against
 * each other. The first test compares the two lists in memory and needs no host. The second
 * installs the content in a headless host, then looks up the template of each kind and builds it.
 */
using Korvessa.Content;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;
using Korvessa.Game.Obstacles;
using Korvessa.Studio.Charts;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Tests.Game.Obstacles;

/// <summary>A kind of obstacle is written down in the studio, in the game and in the content; all three must agree.</summary>
public sealed class ObstacleListTests
{
    [Fact]
    public void TheStudioCallsForTheKindsThatTheGameBuildsInTheOrderOfTheirRoots()
    {
        var called = ObstacleKind.All.Where(kind => kind.Switch is not null).Select(kind => (kind.Cue, kind.Switch));

        // Compared as sequences of pairs, so order counts too: two kinds swapped in one list alone
        // fail.
        Assert.Equal(ObstractKind.All.Select(kind => (kind.Cue, (string?)kind.Switch)), called);
        // The gate is the one studio kind without a switch, which is why the comparison above
        // leaves it out.
        Assert.Equal([ObstractCues.Gate], ObstacleKind.All.Where(kind => kind.Switch is null).Select(kind => kind.Cue));
    }

    [Fact]
    public void EveryRootTemplateIsThereAndEveryNamedKindBringsItsController()
    {
        using var host = new HeadlessHost();
        GameContent.Install(host.Game);
        PersistentServices.Spawn();
        host.RunFrames();

        string[] scheduled = [ObstractManager.GeneralTemplate, ObstractManager.PartitionTemplate, ObstractManager.HexGateTemplate];
        Assert.All(scheduled, name => Assert.NotNull(Find(name)));
        Assert.All(ObstractKind.All, kind =>
        {
            Assert.NotNull(Find(kind.Template));
            // Building the named template proves that its controller comes with it, which finding
            // it would not.
            Assert.NotNull(Find(kind.TemplateName)?.Build().Find<ObstractKindController>());
        });

        static Template? Find(string name) => ResourceCatalog.Current.Find<Template>(OBST_PREFAB_PATH + OBST_PREFAB_ROOT_PATH + name);
    }
}
