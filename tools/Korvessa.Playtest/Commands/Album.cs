using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Hosting;

namespace Korvessa.Playtest.Commands;

/// <summary>A folder of pictures from the real renderer.</summary>
internal sealed class Album(string folder, int height) : IDisposable
{
    private readonly GameWindow window = new((int)MathF.Round(height * Screen.Aspect), height);
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    public void Add(GameHost host, string name)
    {
        files.Add(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name.ToLowerInvariant()}.png"));
        window.Draw(host);
        window.SaveScreenshot(files[^1]);
    }

    public void Dispose() => window.Dispose();
}
