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
    public void Play_MessageText(Color argColor, string message, float dispTime, float argCount, bool isVer) =>
        ShowMessage(argColor, message, dispTime, argCount, isVer, stride: 1);

    /// <summary>The same, filling only every second column or row.</summary>
    public void Play_MessageText2(Color argColor, string message, float dispTime, float argCount, bool isVer) =>
        ShowMessage(argColor, message, dispTime, argCount, isVer, stride: 2);

    /// <summary>Types a word while bullets rise or fall in every second column. A later word does not put off its end.</summary>
    public void Play_FlashEventText(Color argColor, string message, float dispTime, float argCount, bool isUp)
    {
        textCol?.Stop();
        BeginPattern(argCount);
        for (var column = 0; column < Hor_Num; column += 2)
        {
            FlashColumn(argColor, column, isUp);
        }

        StartRoutine(ShowWord(message, dispTime, restsColors: false));
    }

    private void ShowMessage(Color color, string message, float dispTime, float argCount, bool isVer, int stride)
    {
        textCol?.Stop();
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

        textCol = StartRoutine(ShowWord(message, dispTime, restsColors: true));
    }

    private IEnumerator<Wait> ShowWord(string message, float dispTime, bool restsColors)
    {
        isInterrputON = true;
        MessageText.Type(message, BeatTime);
        yield return Wait.Seconds(dispTime);

        MessageText.Text = "";
        if (restsColors)
        {
            Play_AllColorRest();
        }

        MonitorNoDisp();
        isInterrputON = false;
    }
}
