namespace Korvessa.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal object? Subject { get; }

    /// <summary>Scaled seconds, and at least a frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Real seconds, and at least a frame.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.Real, seconds);

    /// <summary>Asks at once and then once a frame; no frame passes when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>The opposite of <see cref="Until"/>.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Starts something now and waits for it to call back; no frame passes when it does so at once.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        return Until(() => isDone);
    }

    /// <summary>Runs further steps as part of the waiting routine, which goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
