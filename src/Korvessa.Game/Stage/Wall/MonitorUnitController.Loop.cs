using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Wall;

/// <remarks>The two all-cube loops exclude each other: while one runs, the other can be neither started nor stopped.</remarks>
public sealed partial class MonitorUnitController
{
    private IReadOnlyList<Color> AllChangeColorList = [];
    private bool isFlashAllON;
    private bool isChangeAllON;
    private float ALLChangeTime;
    private float AllChangeTimeElapsed;

    /// <summary>Despite its name, this loop changes all cubes to a new colour, every <paramref name="argCount"/> beats.</summary>
    public void Play_FlashColorAllCube(IReadOnlyList<Color> argColorList, float argCount, bool isPlay)
    {
        if (!isChangeAllON)
        {
            StartLoopIf(isPlay, argColorList, argCount, isFlash: true);
            isFlashAllON = isPlay;
        }
    }

    /// <summary>Despite its name, this loop changes all cubes once, then flashes them every <paramref name="argCount"/> beats.</summary>
    public void Play_ChangeColorAllCube(IReadOnlyList<Color> argColorList, float argCount, bool isPlay)
    {
        if (!isFlashAllON)
        {
            StartLoopIf(isPlay, argColorList, argCount, isFlash: false);
            isChangeAllON = isPlay;
        }
    }

    protected override void OnFrame()
    {
        if (!isFlashAllON && !isChangeAllON)
        {
            return;
        }

        AllChangeTimeElapsed += Time.Delta;
        if (AllChangeTimeElapsed >= ALLChangeTime)
        {
            AllChangeTimeElapsed = 0;
            if (!isInterrputON)
            {
                Play_Looping_AllChangeCube();
            }
        }
    }

    private void StartLoopIf(bool isPlay, IReadOnlyList<Color> colors, float argCount, bool isFlash)
    {
        if (isPlay)
        {
            Change_TimerCount(argCount, isFlash);
            (AllChangeColorList, ALLChangeTime, AllChangeTimeElapsed) = (colors, Beats(argCount), 0);
            Play_Looping_AllChangeCube();
        }
    }

    private void Play_Looping_AllChangeCube()
    {
        var color = Rng.Pick(AllChangeColorList);
        for (var row = 0; row < Ver_Num; row++)
        {
            if (isChangeAllON)
            {
                Cube(0, row).Play_FlashColorALL(color);
            }
            else
            {
                Cube(0, row).Play_ChangeColorALL(color);
            }
        }
    }
}
