/*
 * Plays the game through twice, once from a first launch without a save and once from a save
 * prepared near the end of the main line, and adds the pictures of both to one album. Take starts
 * a Visit for each tour. Visit hooks the menus' presses and the end of each frame, so scenes and
 * windows are pictured as they come up while the tour drives the game; the tour asks by name for
 * the others. Every request ends in Snap, whose set of names is shared by both visits, so the
 * second adds only what the first did not show.
 */
using System.Text;
using System.Text.RegularExpressions;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Piloting;
using Korvessa.Playtest.Playing;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Playtest.Commands;

/// <summary>Pictures of every scene and window, numbered as they are met. Clipped or overlapping text in a window is noted.</summary>
internal sealed partial class SceneShots(CommonOptions options, Album album)
{
    /// <summary>Seconds into each scene at which it is pictured.</summary>
    private static readonly Dictionary<string, double[]> Moments = new()
    {
        [SCENE_NAME_OPENING] = [0.5, 9, 16, 24],
        [SCENE_NAME_TITLE] = [3],
        [SCENE_NAME_CREDIT] = [6],
        [SCENE_NAME_MAIN] = [3, 30],
        [SCENE_NAME_REDIRECT] = [2],
        [SCENE_NAME_ENDING] = [10, 35, 60, 85, 110, 128],
        [SCENE_NAME_LAST] = [8, 20, 32],
    };

    /// <summary>
    /// Its size numbers the pictures as well, so emptying it between the visits would start the
    /// numbers again and picture the same scenes twice.
    /// </summary>
    private readonly HashSet<string> taken = [];

    [GeneratedRegex("[a-z0-9]+", RegexOptions.IgnoreCase)]
    private static partial Regex Word { get; }

    public static void Take(CommonOptions options, Album album)
    {
        var shots = new SceneShots(options, album);
        shots.Visit(save: null, "DE", shots.FirstLaunch);
        shots.Visit(new PreparedSave(Stages.MainLine.Length - 1) { IsCharging = true, Memory = 1 }, "JP", shots.NearTheEnd);
    }

    /// <summary>A question is named by its first words, any other window by the button that is about to be pressed.</summary>
    private static string NameOf(Glance seen, VisibleButton button)
    {
        // The longest ASCII line is taken for the question, as captions such as YES are shorter.
        // Any other window gets three words at most, "before" included: a button "How to Ride"
        // gives before-How-to.
        var (text, words) = seen.Offers("YES") || seen.Offers("OK")
            ? (seen.Texts.Where(line => Ascii.IsValid(line)).MaxBy(line => line.Length)!, 9)
            : ($"before {button.Caption}", 3);
        return string.Join('-', Word.Matches(text).Take(words));
    }

    private void Visit(PreparedSave? save, string country, Action<Playthrough> tour)
    {
        // Each visit needs a save of its own.
        using var game = new Playthrough(options with { DataFolder = null }, save);
        game.Launch(country);
        // Hooked after Launch, so presses made during the launch are not pictured.
        game.Menus.Pressing += (seen, button) => SnapWindow(game, NameOf(seen, button));
        var (scenes, enteredAt) = (0, 0.0);
        game.Host.FrameEnded += () =>
        {
            // Scenes are told apart by how many have been entered, not by name, so entering the
            // same one again restarts its clock. The count starts at 0, which makes the first
            // frame set enteredAt too. The comparison below still sees the old count, because the
            // right side of the tuple is worked out before either variable is assigned.
            var (scene, now) = (game.ScenesEntered[^1], game.Host.Game.Clock.Real);
            (scenes, enteredAt) = (game.ScenesEntered.Count, scenes == game.ScenesEntered.Count ? enteredAt : now);
            // A moment that has passed is tried again on every later frame of the scene, and Snap
            // drops the repeats. With a moment of 3, a scene entered at 40.0 is pictured on the
            // first frame at 43.0 or later. A scene without an entry in Moments makes this lookup
            // throw.
            foreach (var moment in Moments[scene].Where(moment => now - enteredAt >= moment))
            {
                Snap(game, FormattableString.Invariant($"{scene}-{moment}s"));
            }

            if (AssetBundleDataBase.Instance.IsDownLoading)
            {
                SnapWindow(game, "loading");
            }
        };
        tour(game);
    }

    /// <summary>In a country that asks for consent, which is not given.</summary>
    private void FirstLaunch(Playthrough game)
    {
        var (menus, host) = (game.Menus, game.Host);
        menus.Answer("Accept");
        host.Await(() => Screenwise.Reads("CLICK TO START"), maxSeconds: 60);
        host.RunSeconds(1);
        Snap(game, "logo");
        menus.ReturnToTitle();
        host.Tap("How to Ride");
        host.RunSeconds(1);
        SnapWindow(game, "how-to-ride");
        host.Tap("How to Ride");
        host.RunSeconds(1);
        menus.Raise("QUIT");
        menus.Answer("NO");
        menus.Raise("RUN");
        menus.Answer("OK");
        menus.Leave("RUN");
        host.Await(() => Screenwise.Reads("Score:"), maxSeconds: 200);
        host.RunSeconds(2);
        Snap(game, "tally");
        menus.AwaitOutcome();
        menus.Raise("DRIVE");
        menus.Answer("YES", "NO", "OK", "OK");
        menus.ReturnToTitle();
        menus.WatchCredits();
    }

    private void NearTheEnd(Playthrough game)
    {
        var (menus, host) = (game.Menus, game.Host);
        var advertising = host.Game.Service<Advertising>();
        menus.ReturnToTitle();
        menus.Raise("Share");
        menus.Answer("YES");
        SnapWindow(game, "share-notice");
        // The notice has to be gone before the tour goes on, or it could show in the next
        // pictures.
        host.Await(() => !Screenwise.Reads("Screenshot saved"));

        // Ads are out of reach for this one request, to bring up the error panel. They must be
        // back before the rewarded ad further down is asked for.
        advertising.IsReachable = false;
        menus.Raise("WATCH AD");
        menus.Answer("YES");
        host.AwaitText("Could not load");
        host.RunSeconds(1);
        SnapWindow(game, "error-panel");
        advertising.IsReachable = true;

        menus.OpenRoutes();
        menus.BrowseRoutes();
        // The idle pilot boards before the route is picked, because the tour needs a run that
        // fails and so offers CONTINUE.
        Cockpit.Board(host, PilotKind.Idle);
        menus.PickRoute(Stages.MainLine[^1]);
        menus.AwaitOutcome();
        menus.Raise("CONTINUE");
        menus.Answer("YES", "YES", "OK", "YES");
        host.RunSeconds(1);
        SnapWindow(game, "rewarded-ad");
        menus.Leave("CONTINUE");
        menus.AwaitOutcome();
        menus.Leave("RESTART");
        menus.AwaitOutcome();
        menus.ReturnToTitle();

        // The default pilot takes over from the idle one, as the last two stages of the main line
        // now have to be cleared.
        Cockpit.Board(host);
        new Campaign(game).Clear(Stages.MainLine[^2]);
        new Campaign(game).Clear(Stages.MainLine[^1]);
    }

    private void SnapWindow(Playthrough game, string name)
    {
        // Text is checked only along with a new picture, so a loading window seen on many frames
        // does not repeat its notes.
        if (Snap(game, name))
        {
            foreach (var fault in CanvasSystem.Current.TextFaults())
            {
                game.Note($"{name}: {fault}");
            }
        }
    }

    /// <summary>Each name is pictured once, the first time it comes up.</summary>
    private bool Snap(Playthrough game, string name)
    {
        // The name goes in before the size is read, so the first picture is 01, and a repeated
        // name uses up no number.
        var isNew = taken.Add(name);
        if (isNew)
        {
            album.Add(game.Host.Game, FormattableString.Invariant($"{taken.Count:00}-{name}"));
        }

        return isNew;
    }
}
