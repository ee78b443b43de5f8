/*
 * Shows the score's breakdown as coloured strips, one for each line the controller can hold.
 * ScoreDetailContoller writes plain text into labels that are disabled; each slot watches its
 * label and, when the text changes, splits it into name and figure and picks colours. The strips
 * hang in one column, and the controller is given that column with a start and an end point. Root
 * goes on the run's canvas, while Controller is put on the score object by MainScene.
 */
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
    private const float X = -330;
    /// <summary>
    /// Where the last strip lies once the column stands at its end point.
    /// </summary>
    private const float LastLineY = -312;
    private const float Interval = 35;
    private const float Width = 480;
    private const float Margin = 22;

    /// <summary>
    /// Used for the first strip whatever it says; the others go through LookOf.
    /// </summary>
    private static readonly Look Heading = new(Palette.Ink, Color.White, Palette.Accent);

    public ScoreTally()
    {
        // One label for each possible line, in order; the same array feeds both the strips and the
        // controller, so index n is the same line in both.
        var lines = Enumerable.Range(0, ScoreDetailContoller.MostLines).Select(Line).ToArray();
        var column = Group("Column").With(lines.Select(Strip));
        // One interval below the canvas's bottom edge, so the top strip begins out of sight and
        // the rest hang lower still.
        var start = Group("Start", X, -(Canvas.Height / 2) - Interval);
        // The column's origin is its first strip, so it must stop higher the more lines there are:
        // five would put it at -312 + 4 * 35 = -172, with the fifth at -312.
        var end = Group("End", X, LastLineY + (lines.Length - 1) * Interval);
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

    /// <summary>The controller's own lines are never drawn: each strip sets its line in two columns.</summary>
    private static Label Line(int index) => new("", TextStyles.Title) { IsEnabled = false };

    /// <summary>A line on its plate, with the figure after its colon set flush right. It takes its look from what the line says.</summary>
    private static SceneObject Strip(Label line, int index)
    {
        var plate = new Plate(Width, Interval - 3) { Slant = Slant };
        var mark = new Plate(6, Interval - 3) { Slant = Slant, Glow = 0.4f };
        var name = new Label("", index == 0 ? TextStyles.Heading.Sized(26) : TextStyles.Title.Sized(20))
        {
            Align = TextAlign.Left,
            Width = Width - 2 * Margin,
        };
        var figure = new Label("", TextStyles.Number.Sized(26)) { Align = TextAlign.Right };
        // Hidden at first, to match the empty text. The watcher below is on the slot, which stays
        // active when the strip is off.
        var strip = Group("Strip").Hidden().With(
            At(0, 0, plate), At(3 - Width / 2, 0, mark), At(Margin - Width / 2, 1, name), At(Width / 2 - Margin, 1, figure));
        var shown = "";
        return Group("Slot", 0, -index * Interval).With(line).With(strip).With(new Ambient((_, _) =>
        {
            // Runs each update, so text and colours are set again only after a change. Both start
            // empty, which keeps an unused strip hidden.
            if (line.Text == shown)
            {
                return;
            }

            shown = line.Text;
            strip.SetActive(shown.Length > 0);
            // The split falls just after the first colon: "Score: 120" has it at 5, so split is 6
            // and gives "Score:" and " 120". Without a colon IndexOf gives -1 and split 0, which
            // leaves the whole line in the name, as does a leading bracket.
            var split = shown.StartsWith('[') ? 0 : shown.IndexOf(':', StringComparison.Ordinal) + 1;
            (name.Text, figure.Text) = split > 0 ? (shown[..split], shown[split..]) : (shown, "");
            var look = index == 0 ? Heading : LookOf(shown);
            (name.Color, figure.Color, mark.Color, plate.Color) = (look.Name, look.Figure, look.Figure, look.Plate);
        }));
    }

    /// <summary>
    /// The first match wins, so the exact texts come before the patterns, and a bracketed line
    /// keeps its look even if it contains "Score:".
    /// </summary>
    private static Look LookOf(string line) => line switch
    {
        ScoreDetailContoller.DETAL_SEPARTOR => new(Palette.Steel, Color.Clear, Color.Clear),
        ScoreDetailContoller.DETAL_FIRSTTIMETEXT or ScoreDetailContoller.DETAL_HISCORETEXT or ScoreDetailContoller.DETAL_50MILLIONTEXT =>
            new(Palette.Ink, Palette.Good, Palette.Good),
        ['[', ..] => new(Palette.Accent, Palette.Accent, Palette.Ink.WithAlpha(0.92f)),
        _ when line.Contains("Score:", StringComparison.Ordinal) => new(Color.White, Palette.Amber, Palette.Steel.WithAlpha(0.96f)),
        _ => new(Palette.Muted, Color.White, Palette.Navy.WithAlpha(0.95f)),
    };

    /// <summary>
    /// Figure also colours the mark at the strip's left end.
    /// </summary>
    private sealed record Look(Color Name, Color Figure, Color Plate);
}
