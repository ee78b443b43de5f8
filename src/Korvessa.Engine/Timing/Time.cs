using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Timing;

/// <summary>The current host's clock. All times are in seconds.</summary>
public static class Time
{
    /// <inheritdoc cref="FrameClock.Scale"/>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The scaled length of this frame or, in a physics step, of the step.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The real length of this frame or, in a physics step, of the step.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <inheritdoc cref="FrameClock.Scaled"/>
    public static double Scaled => Clock.Scaled;

    /// <inheritdoc cref="FrameClock.Real"/>
    public static double Real => Clock.Real;

    private static FrameClock Clock => GameHost.Current.Clock;
}
