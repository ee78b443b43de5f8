using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;

namespace Korvessa.Content.Interface.Kit;

/// <summary>The pieces that every menu and display is made of. Meant for <c>using static</c>; each is centred on its origin.</summary>
internal static partial class Widgets
{
    /// <summary>The lean of every plate, the same as that of slanted text.</summary>
    public const float Slant = Font.Lean;

    private const float EdgeThickness = 3;
    private const float EntrySeconds = 0.22f;

    public static SceneObject Group(string name, float x = 0, float y = 0) => new(name) { Position = new Vector3(x, y, 0) };

    /// <summary>One element on an object of its own.</summary>
    public static SceneObject At(float x, float y, Component element) => Group(element.GetType().Name, x, y).With(element);

    /// <inheritdoc cref="At(float, float, Component)"/>
    public static SceneObject At<T>(float x, float y, T element, out T named)
        where T : Component => At(x, y, named = element);

    public static SceneObject MovedTo(this SceneObject target, float x, float y)
    {
        target.Transform.LocalPosition = new Vector3(x, y, 0);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float x, float y, float z)
    {
        target.Transform.LocalEuler = new Vector3(x, y, z);
        return target;
    }

    /// <summary>Wraps an object in one that fades it in and slides it home from an offset, each time the wrapper is activated.</summary>
    public static SceneObject Entering(this SceneObject content, float x = 0, float y = 0, float delay = 0)
    {
        var fade = new Fade();
        return Group(content.Name).With(fade).With(content).With(new Ambient((wrapper, time) =>
        {
            var progress = Ease.OutCubic.Apply((time - delay) / EntrySeconds);
            fade.Opacity = progress;
            wrapper.MovedTo(x * (1 - progress), y * (1 - progress));
        }));
    }

    /// <summary>A dark slanted plate with a lit lower edge.</summary>
    public static SceneObject Panel(float width, float height, Color? edge = null, float opacity = 0.88f) =>
        Group("Panel")
            .With(new Plate(width, height)
            {
                Slant = Slant,
                Direction = Direction.Down,
                Color = Color.Lerp(Palette.Navy, Palette.Steel, 0.3f).WithAlpha(opacity),
                EndColor = Color.Lerp(Palette.Navy, Palette.Ink, 0.6f).WithAlpha(opacity),
            })
            .With(new Plate(width, height) { Slant = Slant, Border = 1, Color = Palette.Muted.WithAlpha(0.2f) })
            .With(LitEdge(width, height, edge ?? Palette.Accent));

    /// <summary>The light along the foot of a slanted plate of this size.</summary>
    public static SceneObject LitEdge(float width, float height, Color color)
    {
        var y = (EdgeThickness - height) / 2;
        return At(y * Slant, y, new Plate(width, EdgeThickness) { Slant = Slant, Color = color, Glow = 0.45f, GlowRadius = 10 });
    }

    /// <summary>A thin line that is brightest in the middle and fades out at both ends.</summary>
    public static SceneObject Rule(float width, Color color, float thickness = 2) => Group("Rule").With(
        At(-width / 4, 0, new Plate(width / 2, thickness) { Color = color, EndColor = Color.Clear, Direction = Direction.Left }),
        At(width / 4, 0, new Plate(width / 2, thickness) { Color = color, EndColor = Color.Clear }));

    /// <summary>A row of slanted ticks that fade to the right, as an ornament.</summary>
    public static SceneObject Ticks(int count, float height, Color color) => Group("Ticks").With(Enumerable.Range(0, count).Select(i =>
        At((i - (count - 1) / 2f) * height * 0.75f, 0, new Plate(height * 0.42f, height)
        {
            Slant = Slant,
            Color = color.WithAlpha(color.A * (1 - (float)i / count)),
        })));

    /// <summary>English above the origin and smaller Japanese below it, each shrunk to the width if need be.</summary>
    public static SceneObject Bilingual(string english, string japanese, TextStyle style, float width, TextAlign align =
        TextAlign.Centre) =>
        Bilingual(english, japanese, style, width, align, out _, out _);

    /// <inheritdoc cref="Bilingual(string, string, TextStyle, float, TextAlign)"/>
    public static SceneObject Bilingual(
        string english, string japanese, TextStyle style, float width, TextAlign align, out Label above, out Label below)
    {
        var small = TextStyles.Japanese with { Size = MathF.Max(14, MathF.Round(style.Size * 0.62f)), Glow = style.Glow };
        return Group("Bilingual").With(
            At(0, 0, new Label(english, style) { Align = align, Anchor = TextAnchor.Bottom, Width = width }, out above),
            At(0, -2, new Label(japanese, small) { Align = align, Anchor = TextAnchor.Top, Width = width }, out below));
    }
}
