/*
 * Checks which log entries the error reporter appends to its report file, how the flags shape the
 * file name, and what happens when the file cannot be written. Each test spawns a reporter on a
 * fresh headless host, logs, then reads back the file or the host's own entries.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class ErrorReporterTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, false, "error_report.txt")]
    [InlineData(false, true, "error_report_20300101120000.txt")]
    public void TheChosenKindsAreAppendedInOrder(bool typeLog, bool addDateTime, string fileName)
    {
        var reporter = host.Spawn(new SceneObject("Reporter")).Add(new ErrorReporter { typeLog = typeLog, addDateTime = addDateTime });
        Log.Info("plain");
        Log.Warning("never");
        // Handed straight to the reporter, with white space around the trace that must be trimmed
        // for the expected text to match.
        reporter.HandleLog("broken", "\n at Here()\n", LogKind.Exception);

        Assert.Equal(
            (typeLog ? "[2030-01-01 12:00:00]\ncondition : plain\nstackTrace : \ntype : Log\n" : "")
            + "[2030-01-01 12:00:00]\ncondition : broken\nstackTrace : at Here()\ntype : Exception\n",
            File.ReadAllText(Path.Combine(host.Game.Options.DataFolder, fileName)));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndDoesNotFeedItself()
    {
        host.Spawn(new SceneObject("Reporter").With(new ErrorReporter { reportFileName = "no such folder/report.txt" }));
        Log.Error("first");
        Log.Error("second");

        // Each error is followed by one Log entry for its failed write, and that entry must not
        // set off another.
        Assert.Equal([LogKind.Error, LogKind.Log, LogKind.Error, LogKind.Log], host.Entries.Select(entry => entry.Kind));
    }
}
