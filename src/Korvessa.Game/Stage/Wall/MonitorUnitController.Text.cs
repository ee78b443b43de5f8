using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;

namespace Korvessa.Game.Stage.Wall;

public sealed partial class MonitorUnitController
{
    private Routine? textCol;

    /// <summary>A word is up, and the all-cube loop holds still.</summary>
    private bool isInterrputON;

    public required TextElement MessageText { get; init; }

    /// <summary>Types a word over a wall that fills by columns or by rows, and hides both after some seconds.</summary>
    public void Play_MessageText(Color argColor, string message, float dispTime, float argCount, bool isVer)
    {
        Play_MessageTextColor(argColor, argCount, isVer);
        ReplaceMessage(message, dispTime);
    }

    /// <summary>The same, filling only every second column or row.</summary>
    public void Play_MessageText2(Color argColor, string message, float dispTime, float argCount, bool isVer)
    {
        Play_MessageTextColor2(argColor, argCount, isVer);
        ReplaceMessage(message, dispTime);
    }

    /// <summary>Types a word while bullets rise or fall in every second column. A later word does not put off its end.</summary>
    public void Play_FlashEventText(Color argColor, string message, float dispTime, float argCount, bool isUp)
    {
        textCol?.Stop();
        BeginPattern(argCount);
        for (var column = 0; column < Hor_Num; column += 2)
        {
            if (isUp)
            {
                Play_Bullet(argColor, column, argCount, isVer: true);
            }
            else
            {
                Play_Rain(argColor, column, argCount);
            }
        }

        StartRoutine(Play_FlashEventTextPrc(message, dispTime));
    }

    /// <summary>Fills every column from the bottom, or every row from the left.</summary>
    public void Play_MessageTextColor(Color argColor, float argCount, bool isVer) => FillLines(argColor, argCount, isVer, stride: 1);

    /// <summary>Fills every second one.</summary>
    public void Play_MessageTextColor2(Color argColor, float argCount, bool isVer) => FillLines(argColor, argCount, isVer, stride: 2);

    private void FillLines(Color color, float argCount, bool isVer, int stride)
    {
        BeginPattern(argCount);
        for (var line = 0; line < (isVer ? Hor_Num : Ver_Num); line += stride)
        {
            if (isVer)
            {
                ChangeColumn(color, line, isUp: true);
            }
            else
            {
                ChangeRow(color, line, isRightwards: true);
            }
        }
    }

    private void ReplaceMessage(string message, float dispTime)
    {
        textCol?.Stop();
        textCol = StartRoutine(Play_MessageTextPrc(message, dispTime));
    }

    private IEnumerator<Wait> Play_MessageTextPrc(string message, float dispTime)
    {
        yield return BeginWord(message, dispTime);
        Play_AllColorRest();
        EndWord();
    }

    private IEnumerator<Wait> Play_FlashEventTextPrc(string message, float dispTime)
    {
        yield return BeginWord(message, dispTime);
        EndWord();
    }

    private Wait BeginWord(string message, float dispTime)
    {
        isInterrputON = true;
        MessageText.Type(message, BeatTime);
        return Wait.Seconds(dispTime);
    }

    private void EndWord()
    {
        MessageText.Text = "";
        MonitorNoDisp();
        isInterrputON = false;
    }
}
