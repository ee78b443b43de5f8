using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;

namespace Korvessa.TestScenes.Scenes;

/// <summary>Shows the last few lines of the log, which is all that some of the drivers answer with.</summary>
internal sealed class LogTail(TextElement text) : Component
{
    private const int LineCount = 3;

    private string[] lines = [];

    protected override void OnActivate() => GameHost.Current.Logged += Show;

    protected override void OnDeactivate() => GameHost.Current.Logged -= Show;

    private void Show(LogEntry entry)
    {
        lines = [.. lines.TakeLast(LineCount - 1), entry.Message];
        text.Text = string.Join('\n', lines);
    }
}
