namespace Korvessa.Game.Foundation;

/// <summary>Messages about the run's state. Constructing one delivers it on <see cref="zr_Event.Global"/>.</summary>
public static class zr_GlobalEvent
{
    /// <summary>The run starts. This is the one message that its raiser has to dispatch.</summary>
    public sealed class OnStartPlay;

    /// <summary>The run ends; despite the name, also by a clear.</summary>
    public sealed class OnFailGame
    {
        public OnFailGame(bool isClear)
        {
            this.isClear = isClear;
            zr_Event.Global.DispatchEvent(this);
        }

        public bool isClear { get; }
    }

    /// <summary>A continue resumes the run from its last checkpoint.</summary>
    public sealed class OnContinue
    {
        public OnContinue() => zr_Event.Global.DispatchEvent(this);
    }

    /// <summary>The song has reached a checkpoint; the point is the share of it passed, in percent.</summary>
    public sealed class OnCheckPointPass
    {
        public OnCheckPointPass(int point)
        {
            Point = point;
            zr_Event.Global.DispatchEvent(this);
        }

        public int Point { get; }
    }

    /// <summary>The player has moved to another floor.</summary>
    public sealed class OnChangeSide
    {
        public OnChangeSide(RoadFloor side, bool byFlip)
        {
            Side = side;
            this.byFlip = byFlip;
            zr_Event.Global.DispatchEvent(this);
        }

        public RoadFloor Side { get; }

        public bool byFlip { get; }
    }

    /// <summary>Slow motion begins, for so many seconds.</summary>
    public sealed class OnSlowMotion
    {
        public OnSlowMotion(float duration)
        {
            Duration = duration;
            zr_Event.Global.DispatchEvent(this);
        }

        public float Duration { get; }
    }

    /// <summary>The speed level has changed, to 1 to 5.</summary>
    public sealed class OnSpeedChange
    {
        public OnSpeedChange(int speedLv)
        {
            this.speedLv = speedLv;
            zr_Event.Global.DispatchEvent(this);
        }

        public int speedLv { get; }
    }

    /// <summary>An obstacle has entered the action zone.</summary>
    public sealed class OnActionMode
    {
        public OnActionMode(string tagName, int obstID)
        {
            TagName = tagName;
            ObstID = obstID;
            zr_Event.Global.DispatchEvent(this);
        }

        public string TagName { get; }

        public int ObstID { get; }
    }

    /// <summary>An obstacle has left the action zone, or has been answered.</summary>
    public sealed class OffActionMode
    {
        public OffActionMode(int obstID)
        {
            ObstID = obstID;
            zr_Event.Global.DispatchEvent(this);
        }

        public int ObstID { get; }
    }

    /// <summary>The stage's best score has been beaten.</summary>
    public sealed class OnNewHighScore
    {
        public OnNewHighScore(bool onFinish)
        {
            OnFinish = onFinish;
            zr_Event.Global.DispatchEvent(this);
        }

        public bool OnFinish { get; }
    }

    /// <summary>An end screen has opened over the road.</summary>
    public sealed class OnPause
    {
        public OnPause(bool pause)
        {
            Pause = pause;
            zr_Event.Global.DispatchEvent(this);
        }

        public bool Pause { get; }
    }
}
