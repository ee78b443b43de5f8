using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Studio.Packing;

namespace Korvessa.Studio.TestData;

/// <summary>What the developers' test scenes play and download. It has a folder of its own, which the game does not ship.</summary>
public static class TestFiles
{
    public static void Build(RecordingCache cache, string folder)
    {
        TestSong[] songs = [new("Metronome", "A minor", 120, Color.Hex(0xFF2E88)), new("Pendulum", "D minor", 96, Color.Hex(0x4DFFB0))];
        var files = songs.SelectMany(song => song.Pack(cache.Get(song.Arrange()).Recording));
        Packer.Write([.. files, .. Skybox()], folder);
    }

    private static ShippedFile[] Skybox() => ShippedFile.Bundle("bundles/skybox", new Dictionary<string, byte[]>
    {
        ["skybox black_white" + SkyFile.FileExtension] = new SkyFile(Color.Black, Color.White * 0.6f, Color.Black).ToJson(),
    });
}
