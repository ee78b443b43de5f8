using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Story;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Story;

/// <summary>What is laid over the picture in more than one film.</summary>
internal static class FilmTitles
{
    /// <summary>The middle of the lower bar.</summary>
    public const float SubtitleY = (BarHeight - Canvas.Height) / 2;

    /// <summary>The height of the bars above and below a wide picture.</summary>
    private const float BarHeight = 88;

    private const float SubtitleFade = 0.35f;

    /// <summary>The tube, seen down its length.</summary>
    private static readonly Icon Emblem = Icon.Stroked("M2.5 2.5h19v19h-19zM9.5 8.5h5v5h-5zM2.5 2.5l7 6M21.5 2.5l-7 6", 0.9f)
        .With(Icon.Filled("M2.5 21.5l7-8h5l7 8z"))
        .Without(Icon.Filled("M11.2 22.2l.6-8h.4l.6 8z"));

    /// <summary>A sheet over the whole picture.</summary>
    public static SceneObject Cover(Color color) => At(0, 0, new Plate(Canvas.Width + 4, Canvas.Height + 4) { Color = color });

    /// <summary>The two bars of a wide picture. They can close over all of it.</summary>
    /// <param name="open">Poses them: 0 is shut, 1 leaves only the bars.</param>
    public static SceneObject Bars(out Action<float> open)
    {
        const float Half = Canvas.Height / 2;
        var (upper, lower) = (Bar(edge: -1), Bar(edge: 1));
        open = openness =>
        {
            var y = Half / 2 + (Half - BarHeight) * openness;
            upper.MovedTo(0, y);
            lower.MovedTo(0, -y);
        };
        open(1);
        return Group("Bars").With(upper, lower);

        static SceneObject Bar(int edge) => At(0, 0, new Plate(Canvas.Width + 4, Half + 2) { Color = Palette.Ink })
            .With(Rule(Canvas.Width, Palette.Accent.WithAlpha(0.6f), thickness: 1.5f).MovedTo(0, edge * Half / 2));
    }

    /// <summary>A line in both languages, between two times of a sequence.</summary>
    public static SubTitleClip Line(float start, float end, string english, string japanese) =>
        new(new SubTitleBehaviour($"{english}\n<size=18><color=#8FB4D9>{japanese}</color></size>"), start, end) { Blend = SubtitleFade };

    /// <summary>The subtitles' place in the lower bar. The sequence's clip is made to fade each line in and out.</summary>
    public static SceneObject Subtitles(SubTitleClip[] lines, AnimationClip sequence, out SubTitleTrack track)
    {
        var (label, fade) = (new Label("", TextStyles.Title with { Size = 27, LineHeight = 1.3f }) { Width = 1100 }, new Fade());
        track = new SubTitleTrack(label, lines);
        sequence.Number(opacity => fade.Opacity = opacity, [.. lines.SelectMany(line => (Key<float>[])
            [(line.Start, 0), (line.Start + line.Blend, 1), (line.End - line.Blend, 1), (line.End, 0)])]);
        return At(0, SubtitleY, label).With(fade);
    }

    /// <summary>The makers' emblem and name.</summary>
    public static SceneObject MakersLogo(float alpha, out Image emblem, out TextElement[] texts)
    {
        var white = Color.White.WithAlpha(alpha);
        var name = new Label("KORVESSA", TextStyles.Display with { Size = 60, Tracking = 0.04f }) { Color = white };
        var kind = new Label("PROJECT", TextStyles.Caption.Shaded() with { Size = 20, Tracking = 0.9f }) { Color = white };
        emblem = new IconImage(Emblem, 104) { Color = white, Glow = 0.5f };
        texts = [name, kind];
        return Group("Makers' logo").With(At(0, 92, emblem), At(0, -6, name), At(6, -56, kind));
    }
}
