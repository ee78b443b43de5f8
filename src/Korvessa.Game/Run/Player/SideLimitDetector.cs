/*
 * Remembers whether the player is touching this corner's trigger and, when a right or left press
 * arrives meanwhile, asks RoadChangerManager for the floor set for that direction. The manager
 * announces the change, and PlayerController moves the box and bike in answer.
 */
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Player;

/// <summary>A corner of the tube. A new press while the player is in it takes the floor on that side; a held one does not.</summary>
public sealed class SideLimitDetector : Component
{
    private bool OnStayFLG;

    public required RoadFloor RightChange { get; init; }

    public required RoadFloor LeftChange { get; init; }

    protected override void OnActivate()
    {
        zr_Event.Player.AddListener<zr_PlayerEvent.OnRightTouch>(OnRightTouch);
        zr_Event.Player.AddListener<zr_PlayerEvent.OnLeftTouch>(OnLeftTouch);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnRightTouch>(OnRightTouch);
        zr_Event.Player.RemoveListener<zr_PlayerEvent.OnLeftTouch>(OnLeftTouch);
    }

    /// <summary>
    /// Other objects leave the flag as it is: here they can only add false, and in OnContactEnd
    /// they only keep its value. Just the player's own exit clears it.
    /// </summary>
    protected override void OnContactStay(Trigger other) => OnStayFLG |= other.Owner.Tag == Tags.Player;

    protected override void OnContactEnd(Trigger other) => OnStayFLG &= other.Owner.Tag != Tags.Player;

    private void OnRightTouch(zr_PlayerEvent.OnRightTouch e) => Turn(RightChange);

    private void OnLeftTouch(zr_PlayerEvent.OnLeftTouch e) => Turn(LeftChange);

    private void Turn(RoadFloor side)
    {
        if (OnStayFLG)
        {
            RoadChangerManager.Instance.Change(side);
        }
    }
}
