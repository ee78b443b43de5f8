using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Animation;

/// <summary>A component that plays clips. All of them advance together, after the frame's tweens.</summary>
public abstract class ClipPlayer : Component
{
    private protected ClipPlayer()
    {
    }

    /// <summary>Zero freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale.</summary>
    public bool UsesRealTime { get; set; }

    internal bool IsListed { get; set; }

    internal abstract void Advance(float seconds);

    protected override void OnActivate() => GameHost.Current.Animations.Add(this);
}
