using System.Diagnostics;
using System.Text.RegularExpressions;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;

namespace Korvessa.Tests.Engine.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string Key = "file?tag=Data&password=Swordfish";

    private readonly HeadlessHost host = new();

    private string Folder => host.Game.Options.DataFolder;

    private string Saves => Path.Combine(Folder, "saves");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"n\": \"")]
    [InlineData("\0\u0001 garbage")]
    [InlineData("null")]
    [InlineData("{ \"n\": null }")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        var file = SaveInTurn("1", "2");
        File.WriteAllText(file, damage);

        Assert.Equal("1", Restarted().Load(Key)["n"]);

        // Neither the next save nor a second mishap costs the evidence or the good copy.
        File.WriteAllText(SaveInTurn("3"), "again");
        Assert.Equal("1", Restarted().Load(Key)["n"]);
        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
        Assert.Equal("again", File.ReadAllText(file + ".damaged2"));
    }

    /// <summary>Lays out the files as a process leaves them when it dies at each step of writing "3" over "2".</summary>
    [Theory]
    [InlineData("writing", "2")]
    [InlineData("written", "2")]
    [InlineData("backup removed", "2")]
    [InlineData("file moved to backup", "2")]
    [InlineData("renamed", "3")]
    public void AWriteCutShortLeavesTheOldRecordOrTheNew(string step, string expected)
    {
        var file = SaveInTurn("1", "2");
        File.WriteAllText(file + ".new", step == "writing" ? "{ \"n" : "{ \"n\": \"3\" }");
        if (step is "backup removed" or "file moved to backup" or "renamed")
        {
            File.Delete(file + ".bak");
        }

        if (step is "file moved to backup" or "renamed")
        {
            File.Move(file, file + ".bak");
        }

        if (step is "renamed")
        {
            File.Move(file + ".new", file);
        }

        Assert.Equal(expected, Restarted().Load(Key)["n"]);
        SaveInTurn("4");
        Assert.Equal("4", Restarted().Load(Key)["n"]);
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedAndTheRecordLivesOn()
    {
        File.WriteAllText(Saves, "a file where the folder should be");
        var store = Restarted();

        store.Save(Key, Record("1"));

        Assert.Equal("1", store.Load(Key)["n"]);
        Assert.DoesNotContain("Swordfish", Assert.Single(host.Faults).Message);
    }

    [Fact]
    public void ASaveThatCannotBeRenamedLeavesNoDraftAndIsToldOnce()
    {
        var file = SaveInTurn("1");
        File.Delete(file);
        Directory.CreateDirectory(file);
        var store = Restarted();
        var warnings = host.Game.Service<StorageWarnings>();

        store.Save(Key, Record("2"));
        Assert.Equal(StorageTrouble.SaveFailed, warnings.Showing);
        warnings.Dismiss(StorageTrouble.SaveFailed);
        store.Save(Key, Record("3"));

        Assert.Null(warnings.Showing);
        Assert.Equal("3", store.Load(Key)["n"]);
        Assert.Empty(Directory.GetFiles(Saves, "*.new"));
    }

    [Fact]
    public void TheKeyReachesNeitherTheDiskNorAnException()
    {
        Assert.DoesNotContain("Swordfish", Assert.Throws<KeyNotFoundException>(() => Restarted().Load(Key)).Message);
        SaveInTurn("1", "2");
        Assert.All(Directory.GetFiles(Saves), file => Assert.DoesNotContain("Swordfish", file + File.ReadAllText(file)));
    }

    /// <summary>A rename lives in the folder, so until the folder is written out too, a power cut can undo the save.</summary>
    [TracerFact]
    public void ASaveWritesOutTheFolderAfterTheRename()
    {
        var trace = Path.Combine(Folder, "trace");
        SaveInTurn("1");
        var store = Restarted();

        // Only this thread, where the save is made: following the whole process would also stop the processes that it starts,
        // the other tests' and the one that ends the tracer, until the tracer lets them go, which it was once seen never to do.
        var thread = Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget);
        var start = new ProcessStartInfo("strace", ["-y", "-e", "trace=fsync", "-o", trace, "-p", $"{thread}"])
        {
            RedirectStandardError = true,
        };
        using (var tracer = Process.Start(start)!)
        {
            // One line says when the thread is attached.
            while (tracer.StandardError.ReadLine() is { } line && !line.Contains(" attached", StringComparison.Ordinal))
            {
            }

            store.Save(Key, Record("2"));
            using (var stop = Process.Start("kill", ["-INT", $"{tracer.Id}"]))
            {
                stop.WaitForExit();
            }

            tracer.WaitForExit();
        }

        var written = $@"fsync\(\d+{Regex.Escape($"<{Saves}>")}\) += 0";
        var traced = File.ReadAllText(trace);
        Assert.True(Regex.IsMatch(traced, written), $"No write-out of {Saves} in the trace:\n{traced}");
    }

    [Fact]
    public void PreferencesOutliveTheHost()
    {
        new Preferences().Set("a", "1");
        new Preferences().Set("b", "2");

        var later = new Preferences();
        Assert.Equal(("1", "2", null), (later.Get("a"), later.Get("b"), later.Get("c")));
    }

    [Fact]
    public void OnlyOneCopyOfTheGameHoldsAFolder()
    {
        using (var first = DataFolderLock.TryAcquire(Folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(Folder));
        }

        using var next = DataFolderLock.TryAcquire(Folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void ALockThatIsAFolderKeepsTheGameFromStarting()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "lock"));

        var refusal = Assert.Throws<IOException>(() => DataFolderLock.TryAcquire(Folder));
        Assert.Contains("is a folder", refusal.Message, StringComparison.Ordinal);
    }

    private static Dictionary<string, string> Record(string value) => new() { ["n"] = value };

    private SaveStore Restarted() => new(Folder);

    /// <returns>The record's file.</returns>
    private string SaveInTurn(params string[] values)
    {
        var store = Restarted();
        foreach (var value in values)
        {
            store.Save(Key, Record(value));
        }

        return Directory.GetFiles(Saves, "*.json").Single();
    }
}

/// <summary>A test that watches the system calls of its own process. It needs Linux and strace.</summary>
public sealed class TracerFactAttribute : FactAttribute
{
    public TracerFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/strace"))
        {
            Skip = "There is no strace.";
        }
    }
}
