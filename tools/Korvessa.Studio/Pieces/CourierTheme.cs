namespace Korvessa.Studio.Pieces;

/// <summary>The tune that the films share, in D major: a question that the opening asks, and the answer that the ending gives.</summary>
internal static class CourierTheme
{
    public const string QuestionChords = "Bm G D A";
    public const string AnswerChords = "Bm G Em,A D";
    public const string Chords = QuestionChords + " " + AnswerChords;

    public const string Question = "F#5:3 B5 F#5:2 D5:4 E5:2 F#5 | G5:6 F#5:2 D5:4 B4 | A4:3 D5 F#5:2 A5:4 F#5:2 D5 | E5:12 -:4";
    public const string Answer = "F#5:3 B5 F#5:2 D5:4 E5:2 F#5 | G5:4 A5 B5:6 D6:2 | B5:4 G5 A5 C#6 | D6:12 -:4";
    public const string Tune = Question + " | " + Answer;
}
