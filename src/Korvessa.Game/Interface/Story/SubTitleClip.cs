namespace Korvessa.Game.Interface.Story;

/// <summary>A subtitle and the stretch of a sequence, in seconds, for which it shows.</summary>
public sealed record SubTitleClip(SubTitleBehaviour template, float Start, float End)
{
    /// <summary>The seconds over which its weight rises at the start and falls at the end. Clips may overlap by as much.</summary>
    public float Blend { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float WeightAt(float time)
    {
        if (time < Start || time >= End)
        {
            return 0;
        }

        return Blend > 0 ? Math.Min(1, Math.Min(time - Start, End - time) / Blend) : 1;
    }
}
