using Korvessa.Playtest.Piloting;
using Korvessa.Playtest.Playing;

namespace Korvessa.Playtest.Commands;

/// <summary>The whole game, from its first launch: the credits, all thirty stages and the closing films.</summary>
internal static class CampaignCommand
{
    public static Report Execute(CommonOptions options)
    {
        using var game = new Playthrough(options);
        var campaign = new Campaign(game);
        game.Launch();
        try
        {
            game.Menus.ReturnToTitle();
            game.Menus.WatchCredits();
            campaign.ClearEverything();
            game.Menus.ReturnToTitle();
        }
        catch (StuckException stuck)
        {
            game.Note($"{stuck.Message}");
        }

        // Counted after one more launch, so that only what was saved counts.
        game.Launch();
        game.Host.RunSeconds(1);
        return new Report(Stages.Cleared.Count(), game.ScenesSeen, campaign.Continues, game.Faults.Count);
    }

    internal sealed record Report(int StagesCleared, IReadOnlyList<string> ScenesSeen, int Continues, int Errors);
}
