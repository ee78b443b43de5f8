/*
 * Builds the slanted buttons of the interface. The primary, secondary and link buttons each
 * prepare a drawing and pass it to Pressable, which puts the Button and its ButtonLook on an outer
 * object and the drawing on a child face. ButtonLook then reads the button's state in every frame
 * and scales and lights the face, while the area that takes the pointer keeps its size. The
 * caption also serves as the object's name.
 */
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;

namespace Korvessa.Content.Interface.Kit;

internal static partial class Widgets
{
    /// <summary>The answer that the player is expected to give.</summary>
    public static SceneObject PrimaryButton(string caption, float width, float height, Action clicked, string japanese = "") =>
        Pressable(caption, width, height, clicked, BrightPlate(width, height, Palette.Accent)
            .With(ButtonCaption(caption, japanese, width, height, Palette.Ink, Palette.Navy)));

    public static SceneObject SecondaryButton(string caption, float width, float height, Action clicked, string japanese = "") =>
        Pressable(caption, width, height, clicked, Panel(width, height, opacity: 0.95f)
            .With(ButtonCaption(caption, japanese, width, height, Color.White, Palette.Muted)));

    /// <summary>A small, quiet button for what is seldom wanted: an icon and a word.</summary>
    public static SceneObject LinkButton(Icon icon, string caption, float width, Action clicked)
    {
        const float Height = 38;
        var style = TextStyles.Caption with { Size = 15, Tracking = 0.04f, Color = Color.Lerp(Palette.Muted, Color.White, 0.5f) };
        // The icon's centre stands 26 in from the left edge. The label's box runs from 42 in on
        // the left to 14 short of the right edge, hence the shift of 14 and the width less 56.
        return Pressable(caption, width, Height, clicked, Panel(width, Height, Palette.Steel, 0.7f).With(
            At(26 - width / 2, 1, new IconImage(icon, 18) { Color = Palette.Accent }),
            At(14, 1, new Label(caption, style) { Width = width - 56 })));
    }

    /// <summary>Makes any drawing a slanted button that lights up under the pointer and gives way when pressed.</summary>
    public static SceneObject Pressable(string name, float width, float height, Action clicked, params IEnumerable<SceneObject> drawing)
    {
        // One fade covers both the wash and the border, and ButtonLook drives it.
        var highlight = Group("Highlight")
            .With(new Fade(), out var fade)
            .With(new Plate(width, height)
            {
                Slant = Slant,
                IsAdditive = true,
                Direction = Direction.Up,
                Color = Palette.Muted.WithAlpha(0.24f),
                EndColor = Palette.Muted.WithAlpha(0.05f),
            })
            .With(new Plate(width, height) { Slant = Slant, Border = 1.5f, Color = Color.Hex(0xC8F4FF), Glow = 0.4f });
        // The highlight belongs to the face so that it scales together with the drawing.
        var face = Group("Face").With(drawing).With(highlight);
        return Group(name)
            .With(new Button(width, height) { Slant = Slant, Clicked = clicked })
            .With(new ButtonLook { Face = face, Highlight = fade })
            .With(face);
    }

    /// <summary>A glowing plate of one colour, for dark lettering.</summary>
    public static SceneObject BrightPlate(float width, float height, Color color) =>
        Group("BrightPlate")
            .With(new Plate(width, height)
            {
                Slant = Slant,
                Direction = Direction.Up,
                Color = color * 0.92f,
                EndColor = Color.Lerp(color, Color.White, 0.35f),
                Glow = 0.55f,
                GlowRadius = 22,
            })
            .With(LitEdge(width, height, Color.White));

    /// <summary>The lettering of a button of this size, with Japanese beneath if any is given.</summary>
    public static SceneObject ButtonCaption(string caption, string japanese, float width, float height, Color color, Color japaneseColor)
    {
        // Keeps a quarter of the height free at each end for the slant: a 240 by 72 button leaves
        // 204 for the text.
        var room = width - height * 0.5f;
        if (japanese.Length == 0)
        {
            return At(0, 1, new Label(caption, TextStyles.Command with { Size = height * 0.42f, Color = color }) { Width = room });
        }

        // The floor of 14 is the smallest size the text styles allow; it applies to buttons lower
        // than about 82, such as one of 72, where the share would give 12.24.
        var small = new TextStyle(MathF.Max(14, height * 0.17f)) { Color = japaneseColor, Tracking = 0.1f };
        return Group("Caption").With(
            At(2, height * 0.16f, new Label(caption, TextStyles.Command with { Size = height * 0.38f, Color = color }) { Width = room }),
            At(-2, height * -0.21f, new Label(japanese, small) { Width = room }));
    }
}
