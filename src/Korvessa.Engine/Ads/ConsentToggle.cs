namespace Korvessa.Engine.Ads;

/// <summary>One question of a <see cref="ConsentDialog"/>.</summary>
public sealed class ConsentToggle
{
    public required string Id { get; init; }

    public required string Title { get; init; }

    /// <summary>The title in a second language.</summary>
    public string Subtitle { get; init; } = "";

    public required IReadOnlyList<TextRun> OnDescription { get; init; }

    /// <summary>Left out when the description does not follow the toggle.</summary>
    public IReadOnlyList<TextRun>? OffDescription { get; init; }

    public bool IsChangeable { get; init; } = true;

    public bool IsOn { get; set; }
}
