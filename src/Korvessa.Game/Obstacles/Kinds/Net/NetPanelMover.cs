using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>One frame of a net: four quadrants, two of which draw back.</summary>
public sealed class NetPanelMover : Component
{
    private const float OpenScale = 0.1f;

    /// <summary>Down right, down left, up left, up right: opposite quadrants are two apart.</summary>
    public required IReadOnlyList<Quadrant> NetPanelList { get; init; }

    /// <summary>The frame's place, from 0 at the front.</summary>
    public required int myPanelNo { get; init; }

    /// <summary>Closes every quadrant.</summary>
    public void Ready_NetPanelMover()
    {
        foreach (var quadrant in NetPanelList)
        {
            quadrant.Hor_NetObj.Transform.LocalScale = quadrant.Ver_NetObj.Transform.LocalScale = Vector3.One;
            quadrant.Panel.SetActive(true);
            quadrant.SafeObj.SetActive(false);
        }
    }

    /// <param name="argDir">With 0 the front frame opens down left and up right, with 1 down right and up left.</param>
    public void NetPanelMotion(float motionTime, int argDir)
    {
        foreach (var quadrant in GetTargetNetPanel(argDir))
        {
            quadrant.SafeObj.SetActive(true);
            quadrant.Hor_NetObj.Transform.TweenScale(new Vector3(OpenScale, 1, 1), motionTime).InRealTime();
            quadrant.Ver_NetObj.Transform.TweenScale(new Vector3(1, OpenScale, 1), motionTime).InRealTime()
                .OnComplete(() => OnComplete_NetMotion(quadrant));
        }
    }

    private static void OnComplete_NetMotion(Quadrant quadrant) => quadrant.Panel.SetActive(false);

    /// <summary>The diagonal that opens. It changes with the direction, and from each frame to the next.</summary>
    private Quadrant[] GetTargetNetPanel(int rotDirect)
    {
        var first = (myPanelNo + rotDirect + 1) % 2;
        return [NetPanelList[first], NetPanelList[first + 2]];
    }

    /// <param name="Panel">Holds both halves of the net.</param>
    /// <param name="SafeObj">Marks the way through from the moment the quadrant begins to open.</param>
    public sealed record Quadrant(SceneObject Panel, SceneObject Hor_NetObj, SceneObject Ver_NetObj, SceneObject SafeObj);
}
