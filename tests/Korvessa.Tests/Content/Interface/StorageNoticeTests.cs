/*
 * Plays the real game on a temporary data folder spoiled beforehand, and checks that storage
 * trouble is told to the player and that the game then goes on.
 */
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Piloting;
using Korvessa.Playtest.Playing;

namespace Korvessa.Tests.Content.Interface;

public sealed class StorageNoticeTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-");

    /// <summary>
    /// Each test's game is disposed as its method ends, so the folder is no longer in use by then.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASaveThatFailsIsToldOnceAndTheGameGoesOn()
    {
        // A file that has the folder's name keeps the folder from being created, so saving fails.
        File.WriteAllText(Path.Combine(folder.FullName, "saves"), "a file where the folder should be");
        using var game = new Playthrough(new CommonOptions(DataFolder: folder.FullName));
        game.Launch();

        game.Host.AwaitText("Your progress cannot be saved.");
        game.Host.Tap("OK");
        game.Menus.ReturnToTitle();
        // Saves a second time, which fails again, to show that the notice does not come back.
        SaveDataManager.Instance.Save_Memory_Parameter();
        game.Host.RunSeconds(1);
        Assert.False(Screenwise.Reads("cannot be saved"));
        Assert.True(Screenwise.Reads("READY"));
    }

    [Fact]
    public void ASaveWithNoGoodCopyLeftIsToldBeforeTheGameStartsAfresh()
    {
        var saves = folder.CreateSubdirectory("saves");
        using var game = new Playthrough(new CommonOptions(DataFolder: folder.FullName), new PreparedSave(MainClears: 3) { Memory = 4 });
        foreach (var file in saves.GetFiles())
        {
            // Overwrites every copy after the prepared save is written and before launch, so there
            // is none to fall back on.
            File.WriteAllText(file.FullName, "{}");
        }

        game.Launch();
        game.Host.AwaitText("could not be restored");
        game.Host.Tap("OK");
        game.Menus.ReturnToTitle();
        // The prepared 3 clears and memory of 4 must be gone, which proves a fresh start.
        Assert.Equal((0, 0), (ParameterTable.Instance.StageClearInf, ParameterTable.Instance.Memory));
        Assert.NotEmpty(saves.GetFiles("*.damaged"));
    }
}
