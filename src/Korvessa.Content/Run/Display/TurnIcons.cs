/*
 * Registers the two mouse hints under the paths that InfomationUIManager names. Both come from
 * Hint, where a side of 1 or -1 mirrors the layout, and its chevrons animate themselves.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Display;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run.Display;

/// <summary>The hints that show a newcomer where to hold the mouse: a mouse, and chevrons that run outwards from it.</summary>
internal static class TurnIcons
{
    private const int Chevrons = 3;
    /// <summary>
    /// A chevron's full cycle thus lasts 1 / 1.2, about 0.83 seconds.
    /// </summary>
    private const float WavesPerSecond = 1.2f;

    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate(InfomationUIManager.RightIconPath, () => Hint(side: 1, "HOLD RIGHT", "長押しで右へ"));
        catalog.AddTemplate(InfomationUIManager.LeftIconPath, () => Hint(side: -1, "HOLD LEFT", "長押しで左へ"));
    }

    /// <summary>
    /// Side must be 1 or -1, as it scales offsets: the mouse stands at 8 - 52 = -44 for the right
    /// hint and at 60 for the left.
    /// </summary>
    private static SceneObject Hint(float side, string english, string japanese) => Group("Turn icon")
        .With(Panel(190, 132, Palette.Amber, 0.75f), At(8 - 52 * side, 28, new IconImage(Icons.Mouse, 50)))
        .With(Enumerable.Range(0, Chevrons).Select(index => Chevron(side, index)))
        .With(Bilingual(english, japanese, TextStyles.Command.Sized(21), 160, TextAlign.Centre).MovedTo(-6, -32))
        .Entering(x: 30 * side);

    /// <summary>
    /// Right chevrons stand at 4, 32 and 60, left ones at 12, -16 and -44. Alpha falls from 1 to
    /// 0.25 and jumps back; index / 4 delays each by a quarter cycle, so the brightness travels
    /// outwards.
    /// </summary>
    private static SceneObject Chevron(float side, int index) =>
        At(8 + side * (index * 28 - 4), 28, new IconImage(Icons.Chevron, 40) { Glow = 0.5f }, out var chevron)
            .Turned(0, 0, side > 0 ? 0 : 180)
            .With(new Ambient((_, time) =>
                chevron.Color = Palette.Amber.WithAlpha(1 - 0.75f * Scalar.Repeat(time * WavesPerSecond - index / 4f, 1))));
}
