namespace Korvessa.Engine.Resources;

/// <summary>A whole family of resources, such as the files of a folder. Paths use "/" and have no extension.</summary>
public interface IResourceSource
{
    /// <summary>The path of every resource that this source can give.</summary>
    IEnumerable<string> Paths { get; }

    /// <summary>Null when this source has nothing of that type at the path.</summary>
    T? Load<T>(string path)
        where T : class;
}
