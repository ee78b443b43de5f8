/*
 * Advances the listed clip players in one pass; each joins on activation and leaves after a pass
 * that finds it inactive.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Animation;

internal sealed class AnimationRunner
{
    private readonly List<ClipPlayer> players = [];

    public void Add(ClipPlayer player)
    {
        if (!player.IsListed)
        {
            player.IsListed = true;
            players.Add(player);
        }
    }

    public void Advance(FrameClock clock)
    {
        // Indexed, because a player's callbacks may activate another and so append to this list
        // during the pass.
        for (var i = 0; i < players.Count; i++)
        {
            var player = players[i];
            if (player.IsActive)
            {
                var seconds = player.Speed * (player.UsesRealTime ? clock.RealDelta : clock.Delta);
                Log.Guard(static turn => turn.player.Advance(turn.seconds), (player, seconds));
            }
        }

        // The assignment also clears IsListed, so a reactivated player can be added again.
        players.RemoveAll(static player => !(player.IsListed = player.IsActive));
    }
}
