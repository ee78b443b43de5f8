/*
 * Rides one stage and adds pictures to an album as things come up. Take launches the run, then
 * Prepare hooks the game's events, the watch's roots and the end of each frame. The hooks file
 * requests, each a name with a condition, and at the end of a frame those that have come due are
 * pictured and dropped. RunCommand.PlayOut drives the frames until the run is over, and the menu
 * is then pictured directly.
 */
using Korvessa.Content.Run;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Layouts;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;
using Korvessa.Game.Run.Player;
using Korvessa.Game.Run.PickUps;
using Korvessa.Playtest.Measuring;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Playtest.Commands;

/// <summary>
/// Pictures of one stage as the careful pilot rides it: the start, both sides, each kind, floor and action, the gate and the tally.
/// </summary>
internal sealed class StageShots(HeadlessHost host, Album album, int stage)
{
    /// <summary>Where a root is when it is pictured approaching, and close.</summary>
    private const float FarZ = 75, NearZ = 30;

    /// <summary>
    /// Holds only the shots still waiting; one whose condition never comes true is left out of the
    /// album without an error.
    /// </summary>
    private readonly Dictionary<string, Func<bool>> wanted = [];
    /// <summary>
    /// Names stay here after their picture is taken, which keeps a request made on every frame from
    /// being filed again.
    /// </summary>
    private readonly HashSet<string> asked = [];

    public static void Take(CommonOptions options, Album album, int stage)
    {
        using var host = options.StartGame();
        Cockpit.Board(host);
        RunLauncher.Launch(stage);
        var watch = RunWatch.Begin(options.Note);
        var shots = new StageShots(host, album, stage);
        // Must follow the launch, since it takes hold of the scene's director, and precede
        // PlayOut, which runs the frames that the hooks wait for.
        shots.Prepare(watch);
        RunCommand.PlayOut(host, watch);
        host.RunSeconds(1);
        shots.Snap("menu");
    }

    private static string KindOf(ObstractRootMover root) => root.Owner.Get<ObstractKindController>() switch
    {
        ObstractPillarRootController => "pillars",
        ObstractCubeRootController => "cubes",
        _ => "partition",
    };

    private void Prepare(RunWatch watch)
    {
        var director = MainSceneManager.Instance;
        WantIn(3, "start");
        watch.Roots.Started += WantRoot;
        zr_Event.Sound.AddListener<zr_SoundEvent.SkyBoxChange>(change => WantIn(4, change.isBSize ? "side-b" : "side-a-again"));
        zr_Event.Global.AddListener<zr_GlobalEvent.OnChangeSide>(change => WantIn(1, $"floor-{change.Side}"));
        // The event tells of a cleared run too, so isClear chooses the name.
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(end => WantIn(2, end.isClear ? "goal" : "game-over"));
        host.FrameEnded += () =>
        {
            if (!director.IsDestroyed && director.Phase == RunPhase.Playing)
            {
                // Asked on every frame of play, but only the first request counts: if play begins
                // at 12.0 the picture is due at 20.0, and later deadlines are discarded.
                WantIn(8, "side-a");
                if (PlayerController.Instance.plAction is not ActionState.None and var action)
                {
                    WantIn(0.4, action.ToString());
                }
            }

            if (director.RingCount > 0)
            {
                WantIn(0.5, "ring-panel");
            }

            if (host.Game.Scenes.FindAll<DebrisObjectMover>().Any(ring => ring.myKind == DebrisKind.Ring && ring.IsActive
                && ring.Transform.Position.Z is > NearZ - 10 and < NearZ + 10))
            {
                // Due at once: the loop below runs in the same call, so the picture is taken while
                // the ring's Z is between 20 and 40.
                Want("ring-near", () => true);
            }

            if (host.Game.Scenes.Find<InputEventController>() is { isTapInterrupt: true })
            {
                WantIn(4, "tally");
            }

            // The due names are listed first because the loop removes entries from the dictionary
            // they come from. Shots due together each get a picture of the same frame.
            foreach (var name in wanted.Where(shot => shot.Value()).Select(shot => shot.Key).ToList())
            {
                wanted.Remove(name);
                Snap(name);
            }
        };
    }

    private void WantRoot(string cue, ObstractRootMover root)
    {
        // Z falls as a root approaches, so the far shot comes due below 75 and the near one below
        // 30. Both follow the first root of that name. A destroyed root counts as due, which ends
        // the wait without reading its position.
        var name = cue == RootWatch.Scheduled ? KindOf(root) : cue;
        Want($"{name}-far", () => root.IsDestroyed || root.Transform.Position.Z < FarZ);
        Want($"{name}-near", () => root.IsDestroyed || root.Transform.Position.Z < NearZ);
    }

    private void WantIn(double seconds, string name)
    {
        var due = host.Game.Clock.Real + seconds;
        Want(name, () => host.Game.Clock.Real >= due);
    }

    /// <summary>Each name is pictured once, the first time it comes up.</summary>
    private void Want(string name, Func<bool> isDue)
    {
        if (asked.Add(name))
        {
            wanted[name] = isDue;
        }
    }

    private void Snap(string name) => album.Add(host.Game, FormattableString.Invariant($"stage{stage:00}-{name}"));
}
