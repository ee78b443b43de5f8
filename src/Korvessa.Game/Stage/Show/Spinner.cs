using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Show;

/// <summary>Turns its object steadily while it plays.</summary>
public sealed class Spinner : Component
{
    /// <summary>In degrees a second, about the object's own axes.</summary>
    public required Vector3 Speed { get; init; }

    public bool IsPlaying { get; set; } = true;

    protected override void OnFrame()
    {
        if (IsPlaying)
        {
            Transform.Rotate(Speed * Time.Delta);
        }
    }
}
