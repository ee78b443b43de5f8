using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Run.Cameras;

/// <summary>Rolls the view with the steering, and nods it once the bike has settled on a new floor. Angles are in degrees.</summary>
public sealed class CameraTil : Component
{
    /// <summary>The share of the way to its roll that the view makes up each second.</summary>
    public float smooth { get; init; } = 4;

    public float tiltAngle { get; init; } = 6;

    /// <summary>Seconds from a change of floor to the nod.</summary>
    public float DelayDown { get; init; } = 0.4f;

    public float DownAmount { get; init; } = 8;

    /// <summary>Seconds that the nod takes on its way down.</summary>
    public float m_time { get; init; } = 0.2f;

    protected override void OnActivate() => zr_Event.Global.AddListener<zr_GlobalEvent.OnChangeSide>(OnChange);

    protected override void OnDeactivate() => zr_Event.Global.RemoveListener<zr_GlobalEvent.OnChangeSide>(OnChange);

    protected override void OnFrame()
    {
        var roll = Angles.ToRotation(0, 0, PlayerController.Instance.MovementValue * tiltAngle);
        Transform.LocalRotation = Quaternion.Lerp(Transform.LocalRotation, roll, Time.Delta * zr_Util.EaseUtils.EaseLerpExtreme(smooth));
    }

    private void OnChange(zr_GlobalEvent.OnChangeSide e)
    {
        StopRoutines();
        StartRoutine(Dip());
    }

    /// <summary>Only goes down: the roll's smoothing brings the view back up.</summary>
    private IEnumerator<Wait> Dip()
    {
        yield return Wait.Seconds(DelayDown);

        var from = Transform.LocalRotation;
        var to = from * Angles.ToRotation(DownAmount, 0, 0);
        for (var elapsed = Time.Delta; elapsed < m_time; elapsed += Time.Delta)
        {
            Transform.LocalRotation = Quaternion.Slerp(from, to, elapsed / m_time);
            yield return Wait.Frame;
        }

        Transform.LocalRotation = to;
    }
}
