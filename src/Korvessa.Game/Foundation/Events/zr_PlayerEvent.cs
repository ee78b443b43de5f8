namespace Korvessa.Game.Foundation;

/// <summary>Messages about touches and the bike's actions. Constructing one delivers it on <see cref="zr_Event.Player"/>.</summary>
public static class zr_PlayerEvent
{
    /// <summary>A press on the right half of the screen.</summary>
    public sealed class OnRightTouch
    {
        public OnRightTouch() => zr_Event.Player.DispatchEvent(this);
    }

    /// <summary>A press on the left half of the screen.</summary>
    public sealed class OnLeftTouch
    {
        public OnLeftTouch() => zr_Event.Player.DispatchEvent(this);
    }

    /// <summary>The press has been released.</summary>
    public sealed class OnTouchUp
    {
        public OnTouchUp() => zr_Event.Player.DispatchEvent(this);
    }

    /// <summary>A press while an obstacle is in the action zone.</summary>
    public sealed class OnActionTouch
    {
        public OnActionTouch(string obstractTag, bool isLeft, string obstractID)
        {
            this.obstractTag = obstractTag;
            this.isLeft = isLeft;
            this.obstractID = obstractID;
            zr_Event.Player.DispatchEvent(this);
        }

        public string obstractTag { get; }

        public bool isLeft { get; }

        public string obstractID { get; }
    }

    /// <summary>A slide starts.</summary>
    public sealed class OnSlideMotion
    {
        public OnSlideMotion() => zr_Event.Player.DispatchEvent(this);
    }

    /// <summary>A jump starts.</summary>
    public sealed class OnJumpMotion
    {
        public OnJumpMotion() => zr_Event.Player.DispatchEvent(this);
    }

    /// <summary>A drift starts.</summary>
    public sealed class OnDriftMotion
    {
        public OnDriftMotion(bool isLeft, float driftPower)
        {
            this.isLeft = isLeft;
            this.driftPower = driftPower;
            zr_Event.Player.DispatchEvent(this);
        }

        public bool isLeft { get; }

        public float driftPower { get; }
    }

    /// <summary>The bike has reached the stage gate's opening.</summary>
    public sealed class OnEnterGate
    {
        public OnEnterGate(Vector3 passPoint)
        {
            PassPoint = passPoint;
            zr_Event.Player.DispatchEvent(this);
        }

        public Vector3 PassPoint { get; }
    }
}
