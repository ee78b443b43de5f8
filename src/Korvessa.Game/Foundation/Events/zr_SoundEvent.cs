namespace Korvessa.Game.Foundation;

/// <summary>The song's ticks and cues. Constructing one delivers it on <see cref="zr_Event.Sound"/>.</summary>
public static class zr_SoundEvent
{
    /// <summary>One obstacle tick of the beat clock.</summary>
    public sealed class MusicTempoEvent
    {
        public MusicTempoEvent() => zr_Event.Sound.DispatchEvent(this);
    }

    /// <summary>The half tick, on which pick-ups start.</summary>
    public sealed class MusicDebriEvent
    {
        public MusicDebriEvent() => zr_Event.Sound.DispatchEvent(this);
    }

    /// <summary>Obstacles are to come more often, or less.</summary>
    public sealed class MusicChangeTempo
    {
        public MusicChangeTempo(bool isTempoUp)
        {
            this.isTempoUp = isTempoUp;
            zr_Event.Sound.DispatchEvent(this);
        }

        public bool isTempoUp { get; }
    }

    /// <summary>The stage's look changes to side B, or back to side A.</summary>
    public sealed class SkyBoxChange
    {
        public SkyBoxChange(bool isBSize)
        {
            this.isBSize = isBSize;
            zr_Event.Sound.DispatchEvent(this);
        }

        public bool isBSize { get; }
    }

    /// <summary>The chart calls for an obstacle by name; the name arrives in upper case.</summary>
    public sealed class MusicObstractEvent
    {
        public MusicObstractEvent(string obstName, string eventID)
        {
            ObstName = obstName.ToUpperInvariant();
            EventID = eventID;
            zr_Event.Sound.DispatchEvent(this);
        }

        public string ObstName { get; }

        public string EventID { get; }
    }
}
