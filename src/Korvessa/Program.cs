/*
 * Starts the game from the command line: it parses the two options, reads the settings, locks the
 * data folder and runs the window on the opening scene until it closes. Bad settings or an
 * unusable folder end it with a message on the error stream and exit code 1. A folder that is
 * already locked also gets a window that says so.
 */
using System.CommandLine;
using System.Globalization;
using Korvessa.Content;
using Korvessa.Content.Interface;
using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Game.Foundation;

// Without DoNotVerify, a folder that does not exist yet would come back as an empty path, and the
// default data folder would then be relative to the working directory.
var userFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var dataFolderOption = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for saves, preferences and downloaded stages.",
    HelpName = "folder",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(userFolder, "Korvessa")),
};
var settingsOption = new Option<FileInfo>("--settings")
{
    Description = $"A settings file to read in place of the {GameSettings.FileName} beside the game.",
    HelpName = "file",
};

var command = new RootCommand("Korvessa: a rhythm runner. Ride the four walls of a tube of light.") { dataFolderOption, settingsOption };
command.SetAction(options => Play(options.GetRequiredValue(dataFolderOption).FullName, options.GetValue(settingsOption)));
return command.Parse(args).Invoke();

static int Play(string dataFolder, FileInfo? settingsFile)
{
    GameSettings settings;
    try
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, GameSettings.FileName);
        // A file named on the command line is used without a check that it exists, so a mistyped
        // path is not quietly replaced by the shipped file. The shipped file may be absent, and
        // then the defaults apply.
        var path = settingsFile?.FullName ?? (File.Exists(shipped) ? shipped : null);
        settings = path is null ? new GameSettings() : GameSettings.Read(path);
    }
    catch (InvalidDataException problem)
    {
        return Refuse(problem.Message);
    }

    DataFolderLock? folderLock;
    try
    {
        folderLock = DataFolderLock.TryAcquire(dataFolder);
    }
    catch (IOException problem)
    {
        return Refuse(problem.Message);
    }

    // Null means that another holder has the lock, while a folder that cannot be used at all
    // throws and is handled above.
    if (folderLock is null)
    {
        Refuse($"Korvessa is already running on the folder {dataFolder}.");
        return ShowRefusal();
    }

    // Disposal runs in reverse order, so the lock is let go last, after the host has finished with
    // the folder.
    using var heldLock = folderLock;
    using var window = new GameWindow(waitsForDisplay: true);
    using var host = new GameHost(new HostOptions { DataFolder = dataFolder });
    host.Logged += ReportFault;
    host.Provide(settings);
    host.Service<Region>().Country = settings.Country ?? Region.CountryOf(CultureInfo.CurrentCulture);
    GameContent.Install(host);
    window.Run(host, () => host.Scenes.Load(SystemConst.SCENE_NAME_OPENING));
    return 0;
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}

// Started from a desktop, the game has no console to say why it leaves. The window touches no data folder.
static int ShowRefusal()
{
    var scratch = Directory.CreateTempSubdirectory("korvessa-");
    try
    {
        // These are declared inside the try so that both are disposed before the finally block
        // deletes the folder the host uses.
        using var window = new GameWindow(waitsForDisplay: true);
        using var host = new GameHost(new HostOptions { DataFolder = scratch.FullName });
        RefusalScene.Install(host);
        window.Run(host, () => host.Scenes.Load(RefusalScene.Name));
    }
    finally
    {
        scratch.Delete(recursive: true);
    }

    return 1;
}

// An error is something like a server out of reach, and its stack is of no use to a player. The error report has it.
static void ReportFault(LogEntry entry)
{
    if (entry.IsFault)
    {
        // The copy made by the with expression loses its stack; a fault of another kind is printed
        // whole.
        Console.Error.WriteLine(entry.Kind == LogKind.Error ? entry with { StackTrace = "" } : entry);
    }
}
