using Korvessa.Engine.Animation;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Obstacles.Gates;

/// <summary>One arch of a gate, with its door and the sparks that follow the door's opening.</summary>
public sealed class GateAnimControl : Component
{
    public required ParticleEmitter GateParSys { get; init; }

    private Animator GateAnim => Owner.Get<Animator>();

    /// <summary>Shows the arch, shut.</summary>
    public void Init_GateAnimControl()
    {
        Owner.SetActive(true);
        GateAnim.SetBool(AnimatorKeys.READY_KEY, true);
    }

    public void Play_GateAnim() => GateAnim.SetBool(AnimatorKeys.OPEN_KEY, true);

    /// <summary>An event of the opening's clip.</summary>
    public void OnGateAnim_CallBack() => GateParSys.Play();

    public void GateAnim_EndProc() => GateParSys.Stop();
}
