namespace Korvessa.Engine.Timing;

/// <summary>Counts game time in fixed frames and physics steps. Components read it through <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>The physics step, in scaled seconds.</summary>
    public const double StepSeconds = 1.0 / 240;

    /// <summary>Times this close count as equal, so that rounding never costs a step or a frame.</summary>
    public const double Tolerance = 1e-6;

    private double frameScale = 1;
    private double unstepped;
    private double frameEndScaled;

    /// <summary>Scaled seconds per real second. A change takes effect with the next frame.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }
    public float Delta { get; private set; } = (float)FrameSeconds;
    public float RealDelta { get; private set; } = (float)FrameSeconds;

    /// <summary>Scaled seconds since the start.</summary>
    public double Scaled { get; private set; }

    /// <summary>Real seconds since the start; in a physics step, the instant at which that step ends.</summary>
    public double Real { get; private set; }

    /// <summary>The real time at which the current frame ends, also from within one of its steps.</summary>
    internal double FrameEnd => Frame * FrameSeconds;

    /// <summary>Lets real time read as another instant until the result is disposed of: a music event's handler sees its own.</summary>
    internal Instant At(double real)
    {
        var instant = new Instant(this, Real);
        Real = real;
        return instant;
    }

    internal void BeginFrame()
    {
        Frame++;
        frameScale = Scale;
        unstepped += FrameSeconds * frameScale;
        frameEndScaled += FrameSeconds * frameScale;
        ReadAsFrame();
    }

    internal bool TryBeginStep()
    {
        if (unstepped < StepSeconds - Tolerance)
        {
            ReadAsFrame();
            return false;
        }

        unstepped -= StepSeconds;
        Delta = (float)StepSeconds;
        RealDelta = (float)(StepSeconds / frameScale);
        Scaled = frameEndScaled - unstepped;
        Real = FrameEnd - unstepped / frameScale;
        return true;
    }

    private void ReadAsFrame()
    {
        Delta = (float)(FrameSeconds * frameScale);
        RealDelta = (float)FrameSeconds;
        Scaled = frameEndScaled;
        Real = FrameEnd;
    }

    internal readonly struct Instant(FrameClock clock, double previous) : IDisposable
    {
        public void Dispose() => clock.Real = previous;
    }
}
