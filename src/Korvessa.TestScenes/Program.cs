/*
 * Opens the test scene that the single argument names, or lists the scenes when none matches.
 */
using Korvessa.Desktop.Windowing;
using Korvessa.Engine.Hosting;
using Korvessa.TestScenes;

if (args is not [var name] || TestScene.Find(name) is not { } scene)
{
    Console.WriteLine("Name one of the test scenes:");
    foreach (var each in TestScene.All)
    {
        Console.WriteLine($"  {each.Name,-18}{each.Purpose}");
    }

    // Asking with no argument counts as success; a wrong name or extra arguments do not.
    return args.Length == 0 ? 0 : 1;
}

// The scenes write progress of their own, which must never reach a player's save.
var dataFolder = Directory.CreateTempSubdirectory("korvessa-test-scene-");
try
{
    using var window = new GameWindow(waitsForDisplay: true);
    using var host = new GameHost(new HostOptions { DataFolder = dataFolder.FullName });
    host.Logged += entry => Console.WriteLine(entry.IsFault ? entry.ToString() : entry.Message);
    window.Run(host, () => scene.Open(host));
    return 0;
}
finally
{
    // The window and host are disposed by now, as their scope ends with the try block.
    dataFolder.Delete(recursive: true);
}
