using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Wall;

/// <remarks>These patterns leave the wall dark behind them.</remarks>
public sealed partial class MonitorUnitController
{
    /// <summary>The cubes in each arm of a burst, its centre included.</summary>
    private const int BurstRange = 3;

    /// <summary>
    /// Once: a picture's cubes blinked twice in each beat would light a whole arrow or smile four times a second at 120 beats a
    /// minute, a strobe to anyone sensitive to flashing light.
    /// </summary>
    private const int BlinksPerFrame = 1;

    private Routine? framesCol;

    /// <summary>A picture's frames are being played.</summary>
    private bool isPatOn => framesCol is { IsRunning: true };

    /// <summary>A light that rises through a column, or runs along a row.</summary>
    public void Play_Bullet(Color argColor, int startIndex, float argCount, bool isVer)
    {
        BeginPattern(argCount);
        if (isVer)
        {
            FlashColumn(argColor, startIndex, isUp: true);
        }
        else
        {
            Cube(0, startIndex).Play_FlashColorChain(argColor, Hor_Num, 0, isBackOn: false);
        }
    }

    /// <summary>A light that falls through a column.</summary>
    public void Play_Rain(Color argColor, int startIndex, float argCount)
    {
        BeginPattern(argCount);
        FlashColumn(argColor, startIndex, isUp: false);
    }

    /// <summary>A burst in the shape of a plus.</summary>
    public void Play_Radially(Color argColor, int startIndex_Hor, int startIndex_Ver, float argCount)
    {
        BeginPattern(argCount);
        Cube(startIndex_Hor, startIndex_Ver).Play_FlashColorChain(argColor, BurstRange, BurstRange, isBackOn: true);
    }

    /// <summary>Blinks one cube. It is the one pattern that lets a picture go on.</summary>
    public void Play_Continuous(Color argColor, int startIndex_Hor, int startIndex_Ver, int flashCnt, float argCount)
    {
        if (!isPatOn)
        {
            chgCol?.Stop();
        }

        Change_TimerCount(argCount, isFlash: true);
        Cube(startIndex_Hor, startIndex_Ver).Play_ContinuousFlash(argColor, argCount > 0 ? BeatTime / flashCnt : BeatTime, flashCnt);
    }

    /// <summary>Blinks a picture's frames one after another, <paramref name="argCount"/> to the beat.</summary>
    public void Play_PatternFlash(Color argColor, IReadOnlyList<CubePlace[]> argPattern, float argCount)
    {
        BeginPattern(argCount);
        chgCol = framesCol = StartRoutine(Play_PatternFlashPrc(argColor, argPattern, BeatTime / argCount, argCount));
    }

    /// <summary>Blinks one cube, picked at random, in each row of an odd or an even index.</summary>
    public void Play_Random(IReadOnlyList<Color> argColorList, bool isOdd, bool isEven, float argCount)
    {
        BeginPattern(argCount);
        for (var row = 0; row < Ver_Num; row++)
        {
            if (row % 2 == 0 ? isEven : isOdd)
            {
                Cube(Rng.Range(0, Hor_Num), row).Play_ContinuousFlash(Rng.Pick(argColorList), Beats(argCount), 1);
            }
        }
    }

    /// <summary>The column from which a volley starts: one asked for too far to the right is moved in.</summary>
    public int TripletColumn(int startIndex, int TripCnt) => Math.Min(startIndex, Hor_Num - TripCnt + 1);

    /// <summary>A volley of bullets about one column, rising or, with <paramref name="isBack"/>, falling.</summary>
    public void Play_TripletBullet(IReadOnlyList<Color> argColorList, int startIndex, int TripCnt, float argCount, bool isBack)
    {
        BeginPattern(argCount);
        Cube(TripletColumn(startIndex, TripCnt), isBack ? Ver_Num - 1 : 0)
            .Play_TripletFlashChain(argColorList, Beats(argCount), TripCnt, Ver_Num, isBack);
    }

    /// <summary>A wave from the middle outwards: up and down or, from the row <paramref name="startIndex"/>, left and right.</summary>
    public void Play_Wave(IReadOnlyList<Color> argColorList, int startIndex, float argCount, bool isVer)
    {
        BeginPattern(argCount);
        chgCol = StartRoutine(Play_WavePrc(argColorList, startIndex, isVer));
    }

    /// <summary>Lights that chase clockwise round each of <paramref name="argNum"/> segments.</summary>
    public void Play_CircleBullet(IReadOnlyList<Color> argColorList, float argCount, int argNum)
    {
        BeginPattern(argCount);
        var (up, across, down, back) = FourOf(argColorList);
        for (var segment = 0; segment < argNum; segment++)
        {
            var width = Hor_Num / argNum;
            var (left, right) = (segment * width, (segment + 1) * width - 1);
            FlashColumn(up, left, isUp: true);
            Cube(left, Ver_Num - 1).Play_FlashColorChain(across, width - 1, 0, isBackOn: false);
            FlashColumn(down, right, isUp: false);
            Cube(right, 0).Play_FlashColorChain(back, 1 - width, 0, isBackOn: false);
        }
    }

    private static (Color, Color, Color, Color) FourOf(IReadOnlyList<Color> colors) =>
        (Rng.Pick(colors), Rng.Pick(colors), Rng.Pick(colors), Rng.Pick(colors));

    /// <summary>The seconds of a count of beats, where no count means one beat.</summary>
    private float Beats(float argCount) => argCount > 0 ? BeatTime * argCount : BeatTime;

    private void FlashColumn(Color color, int column, bool isUp) =>
        Cube(column, isUp ? 0 : Ver_Num - 1).Play_FlashColorChain(color, 0, isUp ? Ver_Num : -Ver_Num, isBackOn: false);

    private IEnumerator<Wait> Play_PatternFlashPrc(Color color, IReadOnlyList<CubePlace[]> frames, float frameTime, float argCount)
    {
        foreach (var frame in frames)
        {
            foreach (var (column, row) in frame)
            {
                Play_Continuous(color, column, row, BlinksPerFrame, argCount);
            }

            yield return Wait.Seconds(frameTime);
        }
    }

    private IEnumerator<Wait> Play_WavePrc(IReadOnlyList<Color> colors, int startRow, bool isVer)
    {
        var lines = isVer ? Ver_Num : Hor_Num;
        var middle = lines / 2;
        for (var step = 0; step <= middle; step++)
        {
            var color = Rng.Pick(colors);
            FlashLine(color, middle - step);
            FlashLine(color, Math.Min(middle + step + 1, lines - 1));
            yield return Wait.Seconds(MonitorCubeController.StepTime);
        }

        void FlashLine(Color color, int line) => (isVer ? Cube(middle, line) : Cube(line, startRow))
            .Play_FlashColorChain(color, isVer ? Hor_Num : 0, isVer ? 0 : Ver_Num, isBackOn: true);
    }
}
