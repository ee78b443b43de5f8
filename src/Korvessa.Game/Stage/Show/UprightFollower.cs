using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Show;

/// <summary>Swings its object round the road's axis after the camera, so that what hangs from it is upright from every floor.</summary>
public sealed class UprightFollower : Component
{
    /// <summary>Per second: the share of the remaining turn that is made.</summary>
    private const float Eagerness = 9f;

    private const float QuarterTurn = 90f;

    protected override void OnAfterFrame()
    {
        if (Picture.Current.Camera?.Transform.Up is not { } up)
        {
            return;
        }

        // Whole quarter turns only: the camera also leans in a drift, and scenery must not lean with it.
        var roll = Transform.LocalEuler.Z;
        var target = MathF.Round(MathF.Atan2(-up.X, up.Y) * Angles.ToDegrees / QuarterTurn) * QuarterTurn;
        var turn = Angles.Delta(roll, target) * (1 - MathF.Exp(-Eagerness * Time.RealDelta));
        if (MathF.Abs(turn) > 1e-3f)
        {
            Transform.LocalEuler = new Vector3(0, 0, roll + turn);
        }
    }
}
