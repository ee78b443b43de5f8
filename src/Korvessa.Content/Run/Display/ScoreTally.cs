using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Display;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run.Display;

/// <summary>The score's breakdown: a stack of strips that rises from below the picture, to the left of the bike.</summary>
internal sealed class ScoreTally
{
    private const float X = -350;
    private const float LastLineY = -312;
    private const float Interval = 35;
    private const float Width = 440;
    private const float Margin = 22;

    public ScoreTally()
    {
        var lines = Enumerable.Range(0, ScoreDetailContoller.MostLines).Select(Line).ToArray();
        var column = Group("Column").With(lines.Select(Strip));
        var start = Group("Start", X, -(Canvas.Height / 2) - Interval);
        var end = Group("End", X, LastLineY + ((lines.Length - 1) * Interval));
        Root = Group("Tally").With(column, start, end);
        Controller = new ScoreDetailContoller
        {
            DetailTextObj = column,
            DetailTextList = lines,
            startPoint = start,
            endPoint = end,
            dispTime = 4,
            textInterval = Interval,
        };
    }

    public SceneObject Root { get; }

    /// <summary>For the score keeper's object.</summary>
    public ScoreDetailContoller Controller { get; }

    private static Label Line(int index) => new("", index == 0 ? TextStyles.Heading.Sized(28) : TextStyles.Title.Sized(22))
    {
        Align = TextAlign.Left,
        Width = Width - (2 * Margin),
    };

    /// <summary>A line on its plate, which shows only while there is a line, and takes its colours from what the line says.</summary>
    private static SceneObject Strip(Label line, int index)
    {
        var plate = new Plate(Width, Interval - 3) { Slant = Slant };
        var mark = new Plate(6, Interval - 3) { Slant = Slant, Glow = 0.4f };
        var strip = Group("Strip").With(At(0, 0, plate), At(3 - (Width / 2), 0, mark), At(Margin - (Width / 2), 1, line));
        return Group("Slot", 0, -index * Interval).With(strip).With(new Ambient((_, _) =>
        {
            strip.SetActive(line.Text.Length > 0);
            var color = ColorOf(line.Text);
            (line.Color, mark.Color) = (index == 0 ? Palette.Ink : color, color);
            plate.Color = index == 0 ? Palette.Accent : Palette.Ink.WithAlpha(0.86f);
            plate.EndColor = index == 0 ? Palette.Accent : Palette.Navy.WithAlpha(0.6f);
        }));
    }

    private static Color ColorOf(string line) => line switch
    {
        ScoreDetailContoller.DETAL_SEPARTOR => Palette.Steel,
        ['[', ..] => Palette.Accent,
        _ when line.Contains("Score:", StringComparison.Ordinal) => Palette.Amber,
        _ => Color.White,
    };
}
