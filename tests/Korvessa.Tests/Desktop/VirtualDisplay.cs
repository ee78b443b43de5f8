using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;
using System.Globalization;

namespace Korvessa.Tests.Desktop;

/// <summary>An X display of its own, so that no other window can take its clicks, with a mouse and a view of its pixels.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    // Places in the XWD file that the server keeps its screen in.
    private const int HeaderSizeAt = 0, ColourCountAt = 76, BytesPerColour = 12;

    private const int Width = 1920, Height = 1080;

    private readonly Process server;
    private readonly string screenFile;

    public VirtualDisplay(string folder)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
        screenFile = Path.Combine(folder, "Xvfb_screen0");
    }

    /// <summary>What DISPLAY must be set to.</summary>
    public string Name { get; }

    /// <summary>Where the game's window is; empty while there is none.</summary>
    public Rectangle FindWindow() =>
        Xdotool("search --onlyvisible --name Korvessa getwindowgeometry --shell").Split('\n')
            is [_, var x, var y, var width, var height, ..]
            ? new Rectangle(ValueOf(x), ValueOf(y), ValueOf(width), ValueOf(height))
            : Rectangle.Empty;

    /// <summary>Down and up at once, as from a touchpad: both reach the game between two of its frames.</summary>
    public void Click(Point at) => Xdotool($"mousemove {at.X} {at.Y} click 1");

    /// <summary>Red, green and blue from 0 to 1.</summary>
    public IReadOnlyList<Vector3> Pixels(Rectangle area)
    {
        var file = File.ReadAllBytes(screenFile);
        var first = Field(HeaderSizeAt) + Field(ColourCountAt) * BytesPerColour;
        return
        [
            .. from y in Enumerable.Range(area.Y, area.Height)
               from x in Enumerable.Range(area.X, area.Width)
               let at = first + (y * Width + x) * 4
               select new Vector3(file[at + 2], file[at + 1], file[at]) / byte.MaxValue,
        ];

        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private static int ValueOf(string line) => int.Parse(line.Split('=')[1], CultureInfo.InvariantCulture);

    private string Xdotool(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }
}
