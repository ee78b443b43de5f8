using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Wall;

/// <remarks>These patterns leave the cubes that they reach lit.</remarks>
public sealed partial class MonitorUnitController
{
    /// <summary>The steps from a block's colour to the resting colour; its corners are two steps along.</summary>
    private const int BlockGrades = 3;

    /// <summary>Upright bands in two colours, filled from the left or else up and down by turns. Spare columns stay as they are.</summary>
    public void Play_Stripe(IReadOnlyList<Color> argColorList, float argCount, int argNum, bool isVer)
    {
        BeginPattern(argCount);
        var (even, odd) = (Rng.Pick(argColorList), Rng.Pick(argColorList));
        for (var band = 0; band < argNum; band++)
        {
            var width = Hor_Num / argNum;
            var color = band % 2 == 0 ? even : odd;
            for (var line = 0; line < (isVer ? width : Ver_Num); line++)
            {
                if (isVer)
                {
                    ChangeColumn(color, band * width + line, isUp: band % 2 == 0);
                }
                else
                {
                    Cube(band * width, line).Play_ChangeColorChain(color, width, 0);
                }
            }
        }
    }

    /// <summary>Level bands in two colours, filled from the left and from the right by turns.</summary>
    public void Play_Border(IReadOnlyList<Color> argColorList, float argCount, int argNum)
    {
        BeginPattern(argCount);
        var (even, odd) = (Rng.Pick(argColorList), Rng.Pick(argColorList));
        var height = argNum > 0 ? Ver_Num / argNum : 0;
        for (var row = 0; row < height * argNum; row++)
        {
            var isEven = row / height % 2 == 0;
            ChangeRow(isEven ? even : odd, row, isRightwards: isEven);
        }
    }

    /// <summary>A pinwheel: each quarter of the wall fills in its own direction and colour.</summary>
    public void Play_FlowChange(IReadOnlyList<Color> argColorList, float argCount)
    {
        BeginPattern(argCount, isFlash: false);
        var (width, height) = (Hor_Num / 2, Ver_Num / 2);
        var (up, right, down, left) = FourOf(argColorList);
        for (var column = 0; column < width; column++)
        {
            Cube(column, 0).Play_ChangeColorChain(up, 0, height);
            Cube(width + column, Ver_Num - 1).Play_ChangeColorChain(down, 0, -height);
        }

        for (var row = 0; row < height; row++)
        {
            Cube(0, height + row).Play_ChangeColorChain(right, width, 0);
            Cube(Hor_Num - 1, row).Play_ChangeColorChain(left, -width, 0);
        }
    }

    /// <summary>Fills row after row from the top down.</summary>
    public void Play_AroundOn(Color argColor, float argCount)
    {
        BeginPattern(argCount, isFlash: false);
        chgCol = StartRoutine(Play_AroundOnPrc(argColor));
    }

    /// <summary>Three by three cubes that fade from the centre outwards. The centre must not lie on an edge of the wall.</summary>
    public void Play_Block(Color argColor, int startIndex_Hor, int startIndex_Ver, float argCount)
    {
        BeginPattern(argCount, isFlash: false);
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                Cube(startIndex_Hor + dx, startIndex_Ver + dy).Play_ChangeColorGrad(argColor, Math.Abs(dx) + Math.Abs(dy), BlockGrades);
            }
        }
    }

    private void ChangeColumn(Color color, int column, bool isUp) =>
        Cube(column, isUp ? 0 : Ver_Num - 1).Play_ChangeColorChain(color, 0, isUp ? Ver_Num : -Ver_Num);

    private void ChangeRow(Color color, int row, bool isRightwards) =>
        Cube(isRightwards ? 0 : Hor_Num - 1, row).Play_ChangeColorChain(color, isRightwards ? Hor_Num : -Hor_Num, 0);

    private IEnumerator<Wait> Play_AroundOnPrc(Color color)
    {
        for (var row = Ver_Num - 1; row >= 0; row--)
        {
            ChangeRow(color, row, isRightwards: true);
            yield return Wait.Seconds(MonitorCubeController.StepTime);
        }
    }
}
