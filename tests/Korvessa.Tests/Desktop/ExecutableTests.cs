/*
 * Starts the built game as a process of its own and judges it by its exit code, its error output
 * and the pixels of a virtual X display. Every process runs in the test's temporary folder and
 * keeps its data beneath it. The long test first goes its route headless to collect landmarks,
 * then waits for the same landmarks in the real window and clicks on them. At the end it opens the
 * data that the ended game left behind.
 */
using System.Diagnostics;
using Korvessa.Content.Interface;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Piloting;
using Korvessa.Playtest.Playing;

namespace Korvessa.Tests.Desktop;

public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The limit for one screen to show, not for a whole test: the watch starts anew in each call
    /// of AwaitOn.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>
    /// xUnit makes a new instance for each case, so cases share no folder. The two copies in the
    /// long test do share one.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The second value must appear in the error output. No test writes absent.json, and /dev/zero
    /// never ends, so reading it to its end would never finish.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--settings=broken.json", "broken.json")]
    [InlineData("--settings=absent.json", "absent.json")]
    [InlineData("--settings=/dev/zero", "too large")]
    public void BadInputIsNamedAndRefused(string option, string named)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "broken.json"), "{ nonsense");

        AssertRefuses(Start(option), named);
    }

    [WindowFact]
    public void WithoutADisplayItSaysSo() => AssertRefuses(Start(setting: ("DISPLAY", "")), "no display");

    /// <summary>
    /// Mesa reports the version given here in place of its own, so the driver seems to offer less
    /// than 3.3.
    /// </summary>
    [WindowFact]
    public void WithTooOldAnOpenGLItSaysSo() => AssertRefuses(Start(setting: ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");

    /// <summary>The game ends as a terminal's Ctrl+C or the system asks, as it does by its close button.</summary>
    [WindowFact]
    public void TheMouseLeadsFromTheFirstLaunchIntoARunASecondCopySaysSoAndLeavesAndTheFirstEndsWhenTold()
    {
        // Landmarks are plain shares of the picture and colours, so they outlive the headless
        // games they were taken from.
        var (menu, notice, ride) = Rehearse();
        var refusal = RehearseRefusal();
        using var display = new VirtualDisplay(folder.CreateSubdirectory("first").FullName);
        using var game = Start(setting: ("DISPLAY", display.Name));
        try
        {
            Await(menu);
            // FindWindow looks a window up by its name, so two copies on one display could be
            // mistaken for each other.
            using (var otherDisplay = new VirtualDisplay(folder.CreateSubdirectory("second").FullName))
            {
                // AssertRefuses disposes of this process once it has left.
                var second = Start(setting: ("DISPLAY", otherDisplay.Name));
                AwaitOn(otherDisplay, second, refusal);
                refusal[0].ClickOn(otherDisplay);
                AssertRefuses(second, "already running");
            }

            // The button is clicked again at each look until the next screen shows, so one lost
            // click does no harm.
            Await(notice, clicking: menu[0]);
            Await(ride, clicking: notice[0]);
            // Process.Kill would send SIGKILL, which no process can handle; TERM lets the game end
            // in its own way.
            using (var kill = Process.Start("kill", $"-TERM {game.Id}"))
            {
                kill.WaitForExit();
            }

            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));
            // A process that the signal itself had ended would give 143, which is 128 + 15.
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }

        Assert.DoesNotMatch("(?m)^(Error|Exception|Unhandled)", game.StandardError.ReadToEnd());
        // This is the folder that Start names as "data" within its working directory. It is opened
        // only after the game has left, so it holds what the real run saved.
        using var later = new Playthrough(new CommonOptions(DataFolder: Path.Combine(folder.FullName, "data")));
        later.Launch();
        later.Host.RunSeconds(0.5);
        Assert.Equal(1, ParameterTable.Instance.TotalPlayNum);
        Assert.True(AssetBundleDataBase.Instance.IsCheckLoadingTerminal("stage0"));

        void Await(Landmark[] screen, Landmark? clicking = null) => AwaitOn(display, game, screen, clicking);
    }

    /// <summary>Waits for every landmark of a screen to show, clicking another meanwhile whenever that shows.</summary>
    private static void AwaitOn(VirtualDisplay display, Process game, Landmark[] screen, Landmark? clicking = null)
    {
        // The screen is looked for before anything is clicked, so one that already shows gets no
        // click.
        for (var waited = Stopwatch.StartNew(); !screen.All(landmark => landmark.ShowsOn(display)); Thread.Sleep(500))
        {
            // A game that has ended fails the wait at once instead of using up the whole limit.
            Assert.False(game.HasExited || waited.Elapsed > Patience, $"\"{screen[0].Text}\" never showed.");
            if (clicking?.ShowsOn(display) == true)
            {
                clicking.ClickOn(display);
            }
        }
    }

    private static Landmark[] RehearseRefusal()
    {
        using var host = new HeadlessHost();
        RefusalScene.Install(host.Game);
        host.Game.Scenes.Load(RefusalScene.Name);
        host.RunSeconds(1);
        // The button comes first, as the caller clicks on the first landmark. Landmark.Of matches
        // the start of a text, so the first line is enough to find it.
        return [Landmark.Of("OK"), Landmark.Of(RefusalScene.English.Split('\n')[0])];
    }

    /// <summary>Goes the same way headless, to learn what each screen looks like. The first landmark of each is its button.</summary>
    private static (Landmark[] Menu, Landmark[] Notice, Landmark[] Ride) Rehearse()
    {
        using var game = new Playthrough(new CommonOptions());
        game.Launch();
        game.Menus.ReturnToTitle();
        game.Host.RunSeconds(2);
        // Landmark.Of reads the screen as it is now, so the landmarks must be taken before the
        // next button is pressed.
        Landmark[] menu = [Landmark.Of("RUN"), Landmark.Of("CREDIT"), Landmark.Of("READY")];
        game.Menus.Raise("RUN");
        Landmark[] notice = [Landmark.Of("OK"), Landmark.Of("Your first route")];
        game.Menus.Leave("OK");
        game.Host.AwaitText("Hold");
        game.Host.RunSeconds(1);
        return (menu, notice, [Landmark.Of("SCORE"), Landmark.Of("SPEED")]);
    }

    private static void AssertRefuses(Process game, string reason)
    {
        using (game)
        {
            var hasLeft = game.WaitForExit(TimeSpan.FromMinutes(1));
            // Killed before anything is asserted, so a game that refuses to leave does not outlive
            // the test.
            game.Kill();
            Assert.True(hasLeft);
            Assert.Contains(reason, game.StandardError.ReadToEnd(), StringComparison.Ordinal);
            Assert.Equal(1, game.ExitCode);
        }
    }

    private Process Start(string option = "", (string Name, string Value)? setting = null)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, "Korvessa.dll")}\" --data-dir=data {option}")
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // Outside the countries that are asked for consent, wherever the tests run.
            Environment = { ["LC_ALL"] = "C" },
        };
        // The environment begins as a copy of the test's own, so this replaces or adds one
        // variable and the rest is inherited. Null does not match the pattern.
        if (setting is var (name, value))
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
