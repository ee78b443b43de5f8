/*
 * Shows which title button is chosen by swapping two images per button, of which the first is
 * normal and the second highlighted. Each Select method flips its button's flag and passes the new
 * value to Highlight, so a caller calls once to light the button and once more to restore it.
 * TitleManager makes those calls, and waits for isReady before it starts the logo.
 */
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Menus.Title;

/// <summary>Plays the title's opening animation, and swaps the normal and highlighted images of its buttons.</summary>
public sealed partial class TitleLogController : Component
{
    /// <summary>The normal image, then the highlighted one.</summary>
    public required IReadOnlyList<SceneObject> RunButtonObj { get; init; }

    /// <inheritdoc cref="RunButtonObj"/>
    public required IReadOnlyList<SceneObject> CreditButtonObj { get; init; }

    /// <inheritdoc cref="RunButtonObj"/>
    public required IReadOnlyList<SceneObject> QuitButtonObj { get; init; }

    /// <inheritdoc cref="RunButtonObj"/>
    public required IReadOnlyList<SceneObject> AdsButtonObj { get; init; }

    public bool isReady { get; private set; }

    public bool IsRunButtonSelect { get; private set; }
    public bool IsCreditButtonSelect { get; private set; }
    public bool IsQuitButtonSelect { get; private set; }
    public bool IsAdsButtonSelect { get; private set; }

    public void SelectRunButton_Disp() => Highlight(RunButtonObj, IsRunButtonSelect = !IsRunButtonSelect);

    public void SelectCreditButton_Disp() => Highlight(CreditButtonObj, IsCreditButtonSelect = !IsCreditButtonSelect);

    public void SelectQuitButton_Disp() => Highlight(QuitButtonObj, IsQuitButtonSelect = !IsQuitButtonSelect);

    public void SelectAdsButton_Disp() => Highlight(AdsButtonObj, IsAdsButtonSelect = !IsAdsButtonSelect);

    /// <summary>
    /// Hiding turns off both images, whichever was lit. Showing turns on the normal one alone and
    /// leaves IsAdsButtonSelect as it is.
    /// </summary>
    public void DispAdsButton(bool isDisp) => (isDisp ? AdsButtonObj.Take(1) : AdsButtonObj).SetActive(isDisp);

    protected override void OnStart()
    {
        // Must run before isReady is raised, because the title starts the animation as soon as it
        // sees the flag.
        Init_TitleLogController();
        isReady = true;
    }

    private static void Highlight(IReadOnlyList<SceneObject> images, bool isHighlighted)
    {
        images[0].SetActive(!isHighlighted);
        images[1].SetActive(isHighlighted);
    }
}
