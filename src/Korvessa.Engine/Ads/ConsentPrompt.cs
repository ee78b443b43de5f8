namespace Korvessa.Engine.Ads;

/// <summary>Puts one consent dialog at a time before the player.</summary>
public sealed class ConsentPrompt
{
    private ConsentDialog? latest;

    /// <summary>The dialog that waits for an answer, for a view to draw.</summary>
    public ConsentDialog? Showing => latest is { IsOpen: true } ? latest : null;

    public void Show(ConsentDialog dialog, bool dismissible)
    {
        latest = dialog;
        dialog.IsDismissible = dismissible;
        dialog.IsOpen = true;
    }
}
