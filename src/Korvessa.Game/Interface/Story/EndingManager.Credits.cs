/*
 * Shows the ending's credits in five places when the song's cues ask for them. A title cue sets
 * the heading and the label that later entries carry; an info cue fades out what is shown and then
 * reveals a group's entries one after another. Both steps of an info cue keep their latest
 * sequence in logoSeq, which a following cue waits on before it begins. EndingInfoDic must be
 * filled before the first info cue, as the groups index into it.
 */
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Story;

public sealed partial class EndingManager
{
    private const string LABEL_WRITTEN = "Written by";
    private const string LABEL_CREATE = "Created by";
    private const string TITLE_MUSIC = "MUSIC";
    private const string TITLE_FONT = "FONT";
    private const string TITLE_ETC = "ALL OTHERS...";

    private const float FadeOutSeconds = 0.3f;
    private const float FadeInSeconds = 0.8f;
    private const float MusicDelay = 0.2f;
    private const float ArtistDelay = 0.4f;

    /// <summary>Each heading, with the words that lead to an artist's name under it.</summary>
    private static readonly (string Title, string Label)[] TitleArray =
        [(TITLE_MUSIC, LABEL_WRITTEN), (TITLE_FONT, LABEL_CREATE), (TITLE_ETC, "")];

    /// <summary>The entries of each group, in showing order.</summary>
    private static readonly int[][] DispGroupArray =
    [
        [30, 31, 32, 33],
        [0, 1, 2],
        [3, 4, 5, 6, 7],
        [8, 9, 10, 11, 12],
        [28, 29],
        [16, 17, 18, 23, 26],
        [19, 20, 21, 24, 27],
        [13, 14, 15, 22, 25],
        [34, 35],
        [36, 37, 38, 39],
    ];

    /// <summary>
    /// Indexed by the numbers in DispGroupArray, the highest of which is 39, so showing every group
    /// takes at least 40 entries.
    /// </summary>
    private EndingInfo[] EndingInfoDic = [];
    /// <summary>
    /// Set with the heading and read as each entry is revealed, so a title cue has to come before
    /// the groups it heads.
    /// </summary>
    private string nowTitleLabel = "";
    private TweenSequence? logoSeq;

    public required TextElement TitleText { get; init; }

    /// <summary>The five places for an entry, top to bottom.</summary>
    public required IReadOnlyList<TextMeshInfo> TetxtMeshInfoList { get; init; }

    private IEnumerable<TextElement> CreditTexts =>
        TetxtMeshInfoList.SelectMany(slot => new[] { slot.RouteText, slot.MusicText, slot.ArtistText, slot.LabelText });

    private static EndingInfo ReadEntry(int number) => new(
        GameDB.GetStringValue($"{KeyPrefix}{number}.MusicName"),
        GameDB.GetStringValue($"{KeyPrefix}{number}.ArtistName"),
        GameDB.GetStringValue($"{KeyPrefix}{number}.SubName"),
        GameDB.GetIntValue($"{KeyPrefix}{number}.GroupNo"));

    /// <summary>
    /// The text is set at once and only its alpha waits for the delay, so the element must already
    /// be transparent, as FadeOutCredits leaves it.
    /// </summary>
    private static Tween Reveal(TextElement element, string text, float delay)
    {
        element.Text = text;
        return element.TweenAlpha(1, FadeInSeconds).WithDelay(delay);
    }

    private void DispEvent_TitleChange(int number)
    {
        (TitleText.Text, nowTitleLabel) = TitleArray[number];
        ClearCredits();
    }

    private IEnumerator<Wait> DispEvent_TextInfoPrc(int group)
    {
        // A null logoSeq doesn't match the pattern, so nothing is waited for when no sequence has
        // been made yet.
        yield return Wait.While(() => logoSeq is { IsPlaying: true });
        yield return FadeOutCredits();
        // Emptied only after the fade, so that the old words don't vanish at a stroke. Places the
        // new group doesn't fill stay blank, such as three of the five for a group of two.
        ClearCredits();
        foreach (var number in DispGroupArray[group])
        {
            var entry = EndingInfoDic[number];
            // Places count from 1 and the list from 0, so place 1 is the first slot; a number
            // outside 1 to 5 would throw with five slots.
            var slot = TetxtMeshInfoList[entry.gropuNo - 1];
            logoSeq = new TweenSequence(Owner)
                .Join(Reveal(slot.RouteText, entry.subName, 0))
                .Join(Reveal(slot.MusicText, entry.music, MusicDelay))
                .Join(Reveal(slot.LabelText, nowTitleLabel, ArtistDelay))
                .Join(Reveal(slot.ArtistText, entry.artist, ArtistDelay));
            // Entries follow one another: each takes 0.4 seconds of delay and 0.8 of fade, so a
            // group of five needs about 6 seconds.
            yield return logoSeq.Ended();
        }
    }

    private Wait FadeOutCredits()
    {
        logoSeq = new TweenSequence(Owner).JoinAll(CreditTexts.Select(text => text.TweenAlpha(0, FadeOutSeconds)));
        return logoSeq.Ended();
    }

    private void ClearCredits()
    {
        foreach (var text in CreditTexts)
        {
            text.Text = "";
        }
    }

    /// <summary>The four texts of one place.</summary>
    public sealed record TextMeshInfo(TextElement RouteText, TextElement MusicText, TextElement ArtistText, TextElement LabelText);

    /// <param name="gropuNo">The entry's place, from 1 to 5.</param>
    private sealed record EndingInfo(string music, string artist, string subName, int gropuNo);
}
