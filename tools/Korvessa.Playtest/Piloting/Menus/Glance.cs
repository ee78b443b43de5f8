using Korvessa.Engine.Ui;

namespace Korvessa.Playtest.Piloting;

/// <summary>What has stayed on the screen for long enough to be acted on.</summary>
/// <param name="Buttons">Those within reach and at rest, back to front.</param>
/// <param name="HasMenus">Some button shows, if only behind a window or on the move.</param>
internal sealed record Glance(IReadOnlyList<VisibleButton> Buttons, IReadOnlyList<string> Texts, bool HasMenus)
{
    /// <summary>The foremost button whose caption holds a text.</summary>
    public VisibleButton? Button(string caption) =>
        Buttons.LastOrDefault(button => button.Caption.Contains(caption, StringComparison.Ordinal));

    public bool Offers(string caption) => Button(caption) is not null;

    public bool Reads(string part) => Texts.Any(text => text.Contains(part, StringComparison.Ordinal));
}
