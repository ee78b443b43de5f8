using Korvessa.Engine.Ads;
using Korvessa.Playtest.Piloting;
using Korvessa.Playtest.Playing;

namespace Korvessa.Playtest.Commands;

/// <summary>
/// Random presses from a random point of progress, in bouts. After each the menu pilot must get back to the title; now and then
/// the game is closed first, in the middle of whatever it was doing.
/// </summary>
internal sealed class MonkeyCommand(Playthrough game, Random random)
{
    /// <summary>Short, because a change of scene would heal what the presses have broken before anyone saw it.</summary>
    private const double LongestTitleBoutSeconds = 12;

    private const double LongestRunBoutSeconds = 90;

    // Of all bouts.
    private const double RunShare = 0.4;
    private const double PilotShare = 0.6;
    private const double OfflineShare = 0.15;
    private const double ClosingShare = 0.2;

    /// <summary>Of the runs started for the monkey, those on the furthest route, which may lead to the ending.</summary>
    private const double FurthestShare = 0.3;

    private const int MostMemory = 5;

    private static readonly string[] Countries = ["JP", "DE"];

    private double secondsPlayed;

    /// <param name="minutes">Of random presses. The time that the pilots take comes on top.</param>
    public static Report Execute(CommonOptions options, double minutes)
    {
        var random = new Random(options.Seed);
        var save = new PreparedSave(random.Next(Stages.MainLine.Length + 1))
        {
            Memory = random.Next(MostMemory + 1),
            IsCharging = random.Next(2) == 0,
            HasTopScore = random.Next(2) == 0,
        };
        using var game = new Playthrough(options, save);
        game.Note($"{save}");
        var stuck = new MonkeyCommand(game, random).CountStuck(minutes * 60);
        game.Close();
        return new Report(game.ScenesSeen, stuck, game.Faults.Count);
    }

    private int CountStuck(double seconds)
    {
        var stuck = 0;
        Launch();
        for (var isAtTitle = false; secondsPlayed < seconds;)
        {
            try
            {
                PlayBout(isAtTitle, seconds - secondsPlayed);
                isAtTitle = true;
            }
            catch (StuckException problem)
            {
                game.Note($"{secondsPlayed:0} s: {problem.Message}");
                (stuck, isAtTitle) = (stuck + 1, false);
                Launch();
            }
        }

        return stuck;
    }

    private void PlayBout(bool isAtTitle, double longestSeconds)
    {
        // Left to itself the monkey would seldom get as far as a run.
        var isInRun = isAtTitle && Chance(RunShare);
        if (isInRun)
        {
            StartAnyRun();
        }

        var advertising = game.Host.Game.Service<Advertising>();
        advertising.IsReachable = !Chance(OfflineShare);
        Cockpit.Board(game.Host, Chance(PilotShare) ? PilotKind.Careful : PilotKind.Idle);
        var seconds = Math.Min(longestSeconds, random.NextDouble() * (isInRun ? LongestRunBoutSeconds : LongestTitleBoutSeconds));
        secondsPlayed += new Monkey(game.Host, random).Play(seconds);
        advertising.IsReachable = true;
        game.Note($"{secondsPlayed:0} s: in {game.ScenesEntered[^1]}");

        // A quit that has been agreed to takes a moment.
        if (Chance(ClosingShare) || game.Host.RunUntil(() => game.Host.Game.IsQuitRequested, maxSeconds: 4))
        {
            Launch();
        }

        Cockpit.Board(game.Host, PilotKind.Idle);
        game.Menus.ReturnToTitle();
    }

    private void StartAnyRun()
    {
        // With the charge complete the run is free even for a player who has refused advertisements.
        game.Host.Calendar.Advance(TimeSpan.FromHours(1));
        game.Host.AwaitText("READY");
        if (game.Menus.OpenRoutes())
        {
            var routes = game.Menus.BrowseRoutes();
            game.Menus.PickRoute(routes[Chance(FurthestShare) ? ^1 : random.Next(routes.Count)].Stage);
        }
    }

    private void Launch() => game.Launch(Countries[random.Next(Countries.Length)]);

    private bool Chance(double share) => random.NextDouble() < share;

    internal sealed record Report(IReadOnlyList<string> ScenesSeen, int Stuck, int Errors);
}
