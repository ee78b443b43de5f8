using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.TestScenes.Scenes;

/// <summary>Lets scaled time race until the scene has reached a certain age.</summary>
internal sealed class FastForward : Component
{
    /// <summary>Three seconds a frame.</summary>
    private const float Speed = 180;

    private double start;

    /// <summary>In scaled seconds. It may be overshot by a frame.</summary>
    public required float Until { get; init; }

    public void Begin() => StartRoutine(Race());

    protected override void OnStart() => start = Time.Scaled;

    private IEnumerator<Wait> Race()
    {
        while (Time.Scaled - start < Until)
        {
            Time.Scale = Speed;
            yield return Wait.Frame;
        }

        Time.Scale = 1;
    }
}
