/*
 * Collects a scene's buttons first and lays the overlay out around them afterwards. Scenes call
 * AddButton in the order in which the row is to read, and Build comes last and once, because it
 * appends RELOAD and centres the row by the final count. SetLocked works on the same list, so
 * after Build it locks RELOAD too.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.TestScenes.Scenes;

/// <summary>What lies over every test scene: its name, a row of buttons that ends in Reload, and the last lines of the log.</summary>
public sealed class Bench(string sceneName, string purpose)
{
    private const float ButtonWidth = 180;
    private const float ButtonHeight = 44;
    private const float ButtonSpacing = 196;
    private const float RowY = 222;

    private readonly List<SceneObject> buttons = [];

    public SceneObject AddButton(string caption, Action clicked)
    {
        buttons.Add(PrimaryButton(caption, ButtonWidth, ButtonHeight, clicked));
        return buttons[^1];
    }

    /// <summary>Locked buttons take no clicks.</summary>
    public void SetLocked(bool isLocked)
    {
        foreach (var button in buttons)
        {
            button.Get<Button>().IsPressable = !isLocked;
        }
    }

    public SceneObject Build()
    {
        buttons.Add(SecondaryButton("RELOAD", ButtonWidth, ButtonHeight, Reload));
        var lines = new Label("", TextStyles.Body.Sized(16).Shaded()) { Align = TextAlign.Left, Anchor = TextAnchor.Bottom, Width = 600 };
        // Four buttons stand at -294, -98, 98 and 294, centred on zero.
        return Group("Bench").With(new Canvas { SortOrder = CanvasOrder.Display })
            .With(At(0, 316, new Label(sceneName, TextStyles.Heading.Shaded())))
            .With(At(0, 274, new Label(purpose, TextStyles.Body.Shaded())))
            .With(buttons.Select((button, i) => button.MovedTo((i - (buttons.Count - 1) / 2f) * ButtonSpacing, RowY)))
            .With(At(-610, -340, lines).With(new LogTail(lines)));
    }

    private void Reload()
    {
        // A reload in the middle of a FastForward would otherwise start the new scene at its
        // racing speed.
        Time.Scale = 1;
        SceneWorld.Current.Unload(sceneName);
        SceneWorld.Current.BeginLoad(sceneName);
    }
}
