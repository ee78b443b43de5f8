using System.Globalization;

namespace Korvessa.Game.Stage.Wall;

/// <summary>The text after a wall command. Each reading throws a <see cref="FormatException"/> unless all of it fits the wall.</summary>
internal readonly struct MonitorArgument(string text, MonitorUnitController wall)
{
    public string Word => text.Length > 0 ? text : throw new FormatException("It has no argument.");

    /// <summary>"n", from 1 up to a limit.</summary>
    public int Count(int most) => Whole(Word, 1, most);

    /// <summary>"x,x,...": columns or rows, as indexes.</summary>
    public int[] Lines(int count) => Array.ConvertAll(Word.Split(','), line => Whole(line, 1, count) - 1);

    /// <summary>"x,y:x,y:...".</summary>
    public CubePlace[] Places()
    {
        var grid = wall;
        return Array.ConvertAll(Word.Split(':'), place => Place(place, grid, margin: 0));
    }

    /// <summary>"x,y", with a cube on every side of it.</summary>
    public CubePlace InnerPlace() => Place(Word, wall, margin: 1);

    /// <summary>"s,n": the index of a column and a number of bullets.</summary>
    public (int Column, int Bullets) Volley()
    {
        var (first, second) = Pair(Word);
        var (column, bullets) = (Whole(first, 0, int.MaxValue), Whole(second, 1, int.MaxValue));
        return wall.Contains(wall.TripletColumn(column, bullets), 0)
            ? (column, bullets)
            : throw new FormatException("It starts off the wall.");
    }

    /// <summary>"text,beats".</summary>
    public (string Text, float Beats) TextAndBeats()
    {
        var (first, second) = Pair(Word);
        return float.TryParse(second, NumberStyles.Float, CultureInfo.InvariantCulture, out var beats) && float.IsFinite(beats)
            ? (first, beats)
            : throw new FormatException($"\"{second}\" is not a number of beats.");
    }

    private static CubePlace Place(string place, MonitorUnitController wall, int margin)
    {
        var (x, y) = Pair(place);
        return new CubePlace(Whole(x, 1 + margin, wall.Hor_Num - margin) - 1, Whole(y, 1 + margin, wall.Ver_Num - margin) - 1);
    }

    private static (string, string) Pair(string pair) =>
        pair.Split(',') is [var first, var second] ? (first, second) : throw new FormatException($"\"{pair}\" is not two values.");

    private static int Whole(string digits, int least, int most) =>
        int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"\"{digits}\" is not a whole number from {least} to {most}.");
}
