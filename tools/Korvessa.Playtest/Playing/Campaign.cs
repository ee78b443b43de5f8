using Korvessa.Game.Foundation;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Playing;

/// <summary>Clears stages through the menus of a launched game, getting up again after every fall.</summary>
internal sealed class Campaign(Playthrough game)
{
    /// <summary>After this many a run is given up: a ring missed before the checkpoint, for one, may never come again.</summary>
    private const int ContinuesPerRun = 3;

    private const int RunsPerStage = 5;
    private const int ClearsPerLaunch = 8;

    /// <summary>What each stage added to the total score when it was last cleared.</summary>
    private readonly Dictionary<int, long> earnings = [];

    public int Continues { get; private set; }

    private MenuPilot Menus => game.Menus;

    /// <summary>From the title until every stage is cleared, or one of them has proved too much.</summary>
    public void ClearEverything()
    {
        for (var clears = 1; Stages.Cleared.Count() < SystemConst.STAGE_COUNT && Clear(ChooseNext); clears++)
        {
            if (clears % ClearsPerLaunch == 0)
            {
                game.Note($"closing the game and starting it again");
                game.Launch();
                Menus.ReturnToTitle();
            }
        }
    }

    /// <summary>From the title or the clear menu, to one of them.</summary>
    /// <returns>False when the pilot has given up.</returns>
    public bool Clear(int stage) => Clear(() => stage);

    /// <param name="choose">Asked with the route window open.</param>
    private bool Clear(Func<int> choose)
    {
        int? stage = null;
        for (var run = 0; run < RunsPerStage; run++)
        {
            if (Menus.OpenRoutes())
            {
                Menus.PickRoute(stage ??= choose());
            }

            if (Ride(stage ??= 0))
            {
                return true;
            }

            Menus.ReturnToTitle();
        }

        game.Note($"stage {stage}: given up");
        return false;
    }

    /// <summary>The first route not cleared yet; when all that are open are, the best-paying, since the rest wait for the total.</summary>
    private int ChooseNext() =>
        Menus.BrowseRoutes().MinBy(route => (route.IsCleared, -earnings.GetValueOrDefault(route.Stage, long.MaxValue))).Stage;

    private bool Ride(int stage)
    {
        var table = ParameterTable.Instance;
        var totalBefore = table.TotalScore;
        for (var continues = 0; Menus.AwaitOutcome() == RunOutcome.GameOverMenu; continues++, Continues++)
        {
            game.Note($"stage {stage}: game over");
            if (continues == ContinuesPerRun)
            {
                return false;
            }

            Menus.Leave("CONTINUE");
        }

        // A run that could not be set up leads to the title as well.
        if (!Stages.Cleared.Contains(stage))
        {
            return false;
        }

        earnings[stage] = table.TotalScore - totalBefore;
        game.Note($"stage {stage}: cleared for {earnings[stage]:N0}; total {table.TotalScore:N0}, {Stages.Cleared.Count()} stages");
        return true;
    }
}
