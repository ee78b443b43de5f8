using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Display;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run.Display;

/// <summary>
/// The stage's own words: explanations in the bottom left corner, beside the bike and below the road ahead, and big texts above.
/// </summary>
internal static class MessageBoard
{
    /// <summary>The explanation's plate, from the canvas's bottom left corner; as far in as the score above it.</summary>
    private const float Left = 28, Bottom = 22;

    private const float Width = 470;
    private const float Padding = 11;

    public static SceneObject Build()
    {
        var big = At(0, 200, new Label("", TextStyles.Display.Shaded()) { Width = 1100, Height = 150 }, out var bigText).Entering(y: -16)
            .Hidden();
        var explanation = Explanation(out var english, out var japanese)
            .MovedTo(Left + Width / 2 - Canvas.Width / 2, Bottom - Canvas.Height / 2).Entering(y: -16).Hidden();
        return Group("Message board").With(big, explanation).With(new SoundMessageBoardController
        {
            AllDispTextObj = big,
            AllDispTextMesh = bigText,
            ExplanTextObj = explanation,
            EnExplanTextMesh = english,
            JpExplanTextMesh = japanese,
            TextColorArray = [Color.White, Palette.Accent, Palette.Amber, Palette.Good, Palette.Alert],
        });
    }

    /// <summary>Stands on its origin, on a plate that is as tall as the texts need.</summary>
    private static SceneObject Explanation(out Label english, out Label japanese)
    {
        var above = english = Text(TextStyles.Message.Sized(21) with { LineHeight = 1.2f });
        var below = japanese = Text(TextStyles.Japanese.Sized(15) with { LineHeight = 1.3f });
        var plate = new Plate(Width, 0) { Slant = Slant, Color = Palette.Ink.WithAlpha(0.8f) };
        var edge = LitEdge(Width, 0, Palette.Amber);
        var foot = Group("Foot").With(edge);
        return Group("Explanation").With(At(0, 0, plate), foot, At(0, -Padding, above), At(0, 0, below)).With(new Ambient((_, _) =>
        {
            var height = above.Extent.Y + (below.Text.Length > 0 ? below.Extent.Y + 2 : 0) + 2 * Padding;
            plate.Size = new Vector2(Width, height);
            plate.Owner.MovedTo(0, height / 2);
            foot.MovedTo(-Slant * height / 2, 0);
            above.Owner.MovedTo(0, height - Padding);
            below.Owner.MovedTo(0, height - Padding - above.Extent.Y - 2);
        }));

        static Label Text(TextStyle style) => new("", style) { Anchor = TextAnchor.Top, Width = Width - 44 };
    }
}
