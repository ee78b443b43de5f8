using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Tweens;

/// <summary>Moves up to four numbers from where they stand when it starts (after its delay) to a target.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private readonly bool isAngles;
    private Vector4 start;
    private Vector4 end;
    private bool isRelative;
    private bool hasEnds;

    internal ValueTween(SceneObject owner, Func<Vector4> get, Action<Vector4> set, Vector4 target, float seconds, bool isAngles = false)
        : base(owner) => (this.get, this.set, end, Seconds, this.isAngles) = (get, set, target, seconds, isAngles);

    private protected override float Seconds { get; }

    /// <summary>The target is an offset from the start. Angles then turn by all of it, rather than the shortest way.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Runs backwards: jumps to the target now, and moves from there to where it stood.</summary>
    public ValueTween From()
    {
        FixEnds();
        (start, end) = (end, start);
        set(start);
        return this;
    }

    private protected override void Show(float time)
    {
        if (!hasEnds)
        {
            FixEnds();
        }

        if (time < Seconds)
        {
            var span = isAngles && !isRelative ? Angles.Delta(start.AsVector3(), end.AsVector3()).AsVector4() : end - start;
            set(start + span * Shape.Apply(time / Seconds));
        }
        else
        {
            set(end);
        }
    }

    private void FixEnds()
    {
        hasEnds = true;
        start = get();
        end += isRelative ? start : Vector4.Zero;
    }
}
