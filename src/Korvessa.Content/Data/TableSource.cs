using System.Reflection;
using Korvessa.Content.Stage.Looks;
using Korvessa.Engine.Resources;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Data;

/// <summary>The UTF-8 text files of this folder, which the build embeds, as resources by their paths.</summary>
internal sealed class TableSource(string installFolder) : IResourceSource
{
    private const string SystemTable = GameDataConst.PATH_SYSTEM_PROPERTIES + GameDataConst.FILE_SYSTEM_System;

    private static readonly Assembly Assembly = typeof(TableSource).Assembly;

    public IEnumerable<string> Paths => Assembly.GetManifestResourceNames();

    public T? Load<T>(string path)
        where T : class
    {
        if (typeof(T) != typeof(string) || Assembly.GetManifestResourceStream(path) is not { } stream)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        var text = reader.ReadToEnd();
        return string.Join('\n', AddedLines(path).Prepend(text)) as T;
    }

    /// <summary>Lines that are worked out rather than written. They come last, so a line in the file wins over them.</summary>
    private IEnumerable<string> AddedLines(string path) => path.Split('/') switch
    {
        _ when path == SystemTable => [BundleSizes()],
        [.., var stage, GameDataConst.FILE_STAGE] => LookResources.TableLines(stage),
        _ => [],
    };

    /// <summary>The bundles are packed after this assembly is built, so their sizes arrive in a file beside the executable.</summary>
    private string BundleSizes()
    {
        var file = Path.Combine(installFolder, "resources", "Data", "BundleSizes.txt");
        return File.Exists(file) ? File.ReadAllText(file) : "";
    }
}
