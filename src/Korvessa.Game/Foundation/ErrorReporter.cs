using System.Globalization;
using Korvessa.Engine.Hosting;

namespace Korvessa.Game.Foundation;

/// <summary>Appends the log to a file in the data folder, so that a fault on a player's machine can be read afterwards.</summary>
public sealed class ErrorReporter : PersistentSingleton<ErrorReporter>
{
    private bool isWriting;

    public string reportFileName { get; init; } = "error_report.txt";

    /// <summary>Puts the time into the file's name, which makes a file for each message.</summary>
    public bool addDateTime { get; init; }

    public bool typeException { get; init; } = true;

    public bool typeError { get; init; } = true;

    public bool typeLog { get; init; } = true;

    public void HandleLog(string condition, string stackTrace, LogKind type)
    {
        var isWanted =
            (typeException && type == LogKind.Exception) || (typeError && type == LogKind.Error) || (typeLog && type == LogKind.Log);
        if (!isWanted || isWriting)
        {
            return;
        }

        var now = GameHost.Current.LocalNow;
        var entry = string.Create(
            CultureInfo.InvariantCulture,
            $"[{now:yyyy-MM-dd HH:mm:ss}]\ncondition : {condition}\nstackTrace : {stackTrace.Trim()}\ntype : {type}\n");
        SaveText(entry, Path.Combine(GameHost.Current.Options.DataFolder, FileNameAt(now)));
    }

    /// <summary>A failure is logged, but not into the report, where it would fail again without end.</summary>
    public bool SaveText(string text, string path)
    {
        isWriting = true;
        try
        {
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception problem)
        {
            Log.Info(problem.Message);
            return false;
        }
        finally
        {
            isWriting = false;
        }
    }

    protected override void OnActivate() => GameHost.Current.Logged += OnLogged;

    protected override void OnDeactivate() => GameHost.Current.Logged -= OnLogged;

    private string FileNameAt(DateTime now) => addDateTime
        ? string.Create(
            CultureInfo.InvariantCulture,
            $"{Path.GetFileNameWithoutExtension(reportFileName)}_{now:yyyyMMddHHmmss}{Path.GetExtension(reportFileName)}")
        : reportFileName;

    private void OnLogged(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Kind);
}
