namespace Korvessa.Engine.Ads;

/// <summary>A piece of a paragraph; a link when it has an address.</summary>
public sealed record TextRun(string Text, string? Url = null)
{
    /// <summary>It repeats what went before in a second language, on a line of its own.</summary>
    public bool IsTranslation { get; init; }
}
