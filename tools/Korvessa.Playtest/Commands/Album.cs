using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Hosting;
using Korvessa.Playtest.Measuring;

namespace Korvessa.Playtest.Commands;

/// <summary>
/// A folder of pictures from the real renderer; with <paramref name="isColourBlind"/>, each also as it looks without red or green cones.
/// </summary>
internal sealed class Album(string folder, int height, bool isColourBlind = false) : IDisposable
{
    private readonly GameWindow window = new((int)MathF.Round(height * Screen.Aspect), height);
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    public void Add(GameHost host, string name)
    {
        files.Add(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name.ToLowerInvariant()}.png"));
        window.Draw(host);
        window.SaveScreenshot(files[^1]);
        if (isColourBlind)
        {
            files.AddRange(ColourVision.SimulateBeside(files[^1]));
        }
    }

    public void Dispose() => window.Dispose();
}
