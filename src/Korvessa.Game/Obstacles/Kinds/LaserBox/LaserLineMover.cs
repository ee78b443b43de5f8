using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>One row of laser boxes, and which of them stay shut.</summary>
public sealed class LaserLineMover : Component
{
    private (int First, int Count) shut;

    /// <summary>In order across the floor.</summary>
    public required IReadOnlyList<LaserBoxMover> BoxObjectList { get; init; }

    /// <summary>Shows the row.</summary>
    public void Ready_LaserLineMove(bool isRevers, int selectNum)
    {
        Transform.LocalEuler = new Vector3(0, 0, isRevers ? 180 : 0);
        Owner.SetActive(true);
        Edit_LineSelectBox(selectNum);
    }

    public void Motion_LineSelectBox(float MoveTime, float argLaserTime, float argDelayTime)
    {
        for (var i = 0; i < BoxObjectList.Count; i++)
        {
            if (CheckSelsectBox(i))
            {
                BoxObjectList[i].SafeObj.SetActive(true);
            }
            else
            {
                BoxObjectList[i].Open_LaserBox(MoveTime, argLaserTime, argDelayTime);
            }
        }
    }

    public void FailProc_LineSelectBox()
    {
        foreach (var box in BoxObjectList)
        {
            box.LaserBox_FaliGame();
        }
    }

    public void EndProc_LineSelectBox()
    {
        foreach (var box in BoxObjectList)
        {
            box.LaserBox_EndProc();
        }

        Owner.SetActive(false);
    }

    /// <summary>Chooses the shut boxes: one that is not at either end, and its neighbours.</summary>
    private void Edit_LineSelectBox(int selectNum)
    {
        var chosen = Rng.Range(1, BoxObjectList.Count - 1);
        shut = (chosen - selectNum switch { 1 => 0, 2 => Rng.Range(0, 2), _ => 1 }, selectNum);
    }

    /// <summary>Whether a box is one of those that stay shut.</summary>
    private bool CheckSelsectBox(int indexNo) => indexNo >= shut.First && indexNo < shut.First + shut.Count;
}
