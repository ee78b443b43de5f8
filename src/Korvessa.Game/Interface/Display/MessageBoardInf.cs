using Korvessa.Game.Foundation;

namespace Korvessa.Game.Interface.Display;

/// <summary>One message of a stage's board: an explanation in two languages, or one big English text.</summary>
/// <param name="DispTime">In seconds. An explanation with none stays until something replaces it.</param>
internal sealed record MessageBoardInf(string EnWord, float DispTime)
{
    public const int ExplanationKind = 1;

    public string JpWord { get; init; } = "";

    public bool IsJapanese { get; init; }

    /// <summary>Any value but <see cref="ExplanationKind"/> is a big text.</summary>
    public int DispKind { get; init; }

    /// <summary>A big text is typed letter by letter, in <see cref="AnimTime"/> seconds.</summary>
    public bool IsAnimate { get; init; }

    public float AnimTime { get; init; }

    /// <summary>Of a big text; 0 keeps the board's own.</summary>
    public float FontSize { get; init; }

    public int FontColorIndex { get; init; }

    /// <summary>An explanation sets the turn icons to <see cref="IsTurnIconDisp"/>; otherwise it leaves them as they are.</summary>
    public bool IsTurnIconOn { get; init; }

    public bool IsTurnIconDisp { get; init; }

    /// <summary>The same for the arrow at the guide line.</summary>
    public bool IsArrowIconOn { get; init; }

    public bool IsArrowIconDisp { get; init; }

    /// <param name="key">The message's keys, up to and without ".INFO" or ".WORD".</param>
    public static MessageBoardInf Read(GameDataBase tables, string key)
    {
        var info = key + ".INFO.";
        return new MessageBoardInf(tables.GetStringValue(key + ".WORD.English"), tables.GetFloatValue(info + "DispTime"))
        {
            JpWord = tables.GetStringValue(key + ".WORD.Japanese"),
            IsJapanese = tables.GetBoolValue(info + "IsJapanese"),
            DispKind = tables.GetIntValue(info + "DispKind"),
            IsAnimate = tables.GetBoolValue(info + "IsAnimate"),
            AnimTime = tables.GetFloatValue(info + "AnimTime", missing: 1),
            FontSize = tables.GetFloatValue(info + "FontSize", missing: 0),
            FontColorIndex = tables.GetIntValue(info + "FontColorIndex", missing: 0),
            IsTurnIconOn = tables.GetBoolValue(info + "IsTurnIconON"),
            IsTurnIconDisp = tables.GetBoolValue(info + "IsTurnIconDisp"),
            IsArrowIconOn = tables.GetBoolValue(info + "IsArrowIconON"),
            IsArrowIconDisp = tables.GetBoolValue(info + "IsArrowIconDisp"),
        };
    }
}
