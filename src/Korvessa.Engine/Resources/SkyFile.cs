using System.Text.Json;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Resources;

/// <summary>A sky as a file. It holds the gradient alone: layers are shader code, which is never taken from a download.</summary>
public sealed record SkyFile(Color Zenith, Color Horizon, Color Nadir)
{
    public const string FileExtension = ".sky";

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this);

    internal static Sky Read(string name, byte[] json)
    {
        var file = JsonSerializer.Deserialize<SkyFile>(json) ?? throw new JsonException("It is null.");
        return new Sky { Name = name, Zenith = file.Zenith, Horizon = file.Horizon, Nadir = file.Nadir };
    }
}
