namespace Korvessa.Engine.Ads;

/// <summary>What a consent dialog says and how it has been answered. A view finds it through <see cref="ConsentPrompt"/>.</summary>
public sealed class ConsentDialog
{
    public event Action<ConsentToggle>? ToggleChanged;

    /// <summary>The button was pressed; <see cref="Toggles"/> hold the answers.</summary>
    public event Action? Completed;

    public event Action? Dismissed;

    public required string Title { get; init; }

    /// <summary>The title in a second language.</summary>
    public string Subtitle { get; init; } = "";

    public required IReadOnlyList<TextRun> Paragraph { get; init; }

    public required IReadOnlyList<ConsentToggle> Toggles { get; init; }

    public required ConsentButton Button { get; init; }

    public bool IsOpen { get; internal set; }

    public bool IsDismissible { get; internal set; }

    public void Flip(ConsentToggle toggle)
    {
        if (IsOpen && toggle.IsChangeable)
        {
            toggle.IsOn = !toggle.IsOn;
            ToggleChanged?.Invoke(toggle);
        }
    }

    public void Accept()
    {
        if (IsOpen)
        {
            IsOpen = false;
            Completed?.Invoke();
        }
    }

    public void Dismiss()
    {
        if (IsOpen && IsDismissible)
        {
            IsOpen = false;
            Dismissed?.Invoke();
        }
    }
}
