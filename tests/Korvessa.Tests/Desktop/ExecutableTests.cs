using System.Diagnostics;

namespace Korvessa.Tests.Desktop;

public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--settings=broken.json", "broken.json")]
    [InlineData("--settings=absent.json", "absent.json")]
    public void Bad_input_is_named_and_refused(string option, string named)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "broken.json"), "{ nonsense");

        AssertRefuses(Start(option), named);
    }

    [WindowFact]
    public void Without_a_display_it_says_so() => AssertRefuses(Start(setting: ("DISPLAY", "")), "no display");

    [WindowFact]
    public void With_too_old_an_OpenGL_it_says_so() => AssertRefuses(Start(setting: ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");

    [WindowFact]
    public void The_game_starts_and_keeps_running_and_a_second_copy_leaves()
    {
        using var game = Start();
        try
        {
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(6)));
            AssertRefuses(Start(), "already running");
        }
        finally
        {
            game.Kill();
        }

        Assert.DoesNotContain("Exception", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
    }

    private static void AssertRefuses(Process game, string reason)
    {
        using (game)
        {
            var hasLeft = game.WaitForExit(TimeSpan.FromMinutes(1));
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
        };
        if (setting is var (name, value))
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
