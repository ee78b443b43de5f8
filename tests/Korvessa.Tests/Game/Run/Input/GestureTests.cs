/*
 * Drives the gesture manager on a headless host with scripted mouse and touch input, and checks
 * which calls reach the registered handlers. Start builds the host, spawns the manager and
 * registers one Handler. Trace, or a test's own loop, then reports pointer input and runs a frame
 * after each report. Handler keeps the names of its calls and the latest GestureInfo for the
 * assertions.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run.Input;

namespace Korvessa.Tests.Game.Run.Input;

public sealed class GestureTests
{
    /// <summary>
    /// The third row ends 160 ahead of its start but is moving back when released, so no flick
    /// follows. A move of 40 flicks with the mouse but not by touch, where the last row's 60 does.
    /// A mouse path gives as many drags as it has points, a touch path one fewer.
    /// </summary>
    [Theory]
    [InlineData(false, "down drag drag up flick", 100, 140)]
    [InlineData(false, "down drag drag up", 100, 100)]
    [InlineData(false, "down drag drag drag drag drag drag up", 100, 300, 290, 280, 270, 260)]
    [InlineData(true, "down up", 100)]
    [InlineData(true, "down drag up", 100, 140)]
    [InlineData(true, "down drag drag up flick", 100, 90, 40)]
    public void APressIsAFlickWhenItEndsGoingTheWayItWent(bool isTouch, string expected, params int[] path)
    {
        using var host = Start(isTouch, out var handler);

        Trace(host, isTouch, path);

        Assert.Equal(expected, string.Join(' ', handler.Calls));
    }

    [Fact]
    public void OnlyTheLastTwentyFramesOfADragAreMeasured()
    {
        using var host = Start(isTouch: false, out var handler);

        Trace(host, isTouch: false, [.. Enumerable.Range(0, 50).Select(frame => frame * 10)]);

        // The measurement reaches from the release frame, still at 490, back 20 frames to 300: 19
        // moves of 10 and one frame without movement.
        Assert.Equal(190, handler.Last!.DragDistance.X);
        Assert.Equal(20 / 60.0, handler.Last.DeltaTime, 1e-4);
    }

    [Fact]
    public void ASecondFingerIsNeverFollowedEvenAfterTheFirstLifts()
    {
        using var host = Start(isTouch: true, out var handler);
        (int Finger, TouchPhase Phase)[] script =
        [
            (4, TouchPhase.Began), (7, TouchPhase.Began), (4, TouchPhase.Ended),
            (7, TouchPhase.Moved), (7, TouchPhase.Ended), (9, TouchPhase.Began),
        ];

        foreach (var (finger, phase) in script)
        {
            // The finger's number doubles as its position, so a gesture that followed finger 7
            // would show an X of 7.
            host.Game.Pointer.ReportTouch(finger, phase, new Vector2(finger));
            host.RunFrames();
            Assert.NotEqual(7, handler.Last!.ScreenPosition.X);
        }

        Assert.Equal(["down", "drag", "up", "down"], handler.Calls);
    }

    [Fact]
    public void APressGoesToTheFirstWillingHandlerByOrderAndThenByAge()
    {
        using var host = Start(isTouch: false, out var first);
        // Lower orders go first, and first and second share the default 9999, so the earlier
        // registration decides between them. The unwilling handler, at 1, would take the clicks if
        // it did not refuse.
        Handler second = new(), unwilling = new() { Order = 1, IsWilling = false }, urgent = new() { Order = 2 };
        Array.ForEach([second, unwilling, urgent], InputGestureManager.Instance.RegisterGesture);

        foreach (var expected in (Handler[])[urgent, first, second])
        {
            // Still empty here, so the earlier clicks did not also reach this handler.
            Assert.Empty(expected.Calls);
            host.Click(Vector2.One);
            Assert.NotEmpty(expected.Calls);
            InputGestureManager.Instance.UnregisterGesture(expected);
        }

        Assert.Empty(unwilling.Calls);
    }

    private static HeadlessHost Start(bool isTouch, out Handler handler)
    {
        var host = new HeadlessHost(isTouchDevice: isTouch);
        host.Spawn(new SceneObject("Gestures").With(new InputGestureManager()));
        InputGestureManager.Instance.RegisterGesture(handler = new Handler());
        return host;
    }

    /// <summary>Presses at the first x, is at each later one for a frame, and lets go.</summary>
    private static void Trace(HeadlessHost host, bool isTouch, int[] path)
    {
        var pointer = host.Game.Pointer;
        foreach (var (index, x) in path.Index())
        {
            Report(index == 0 ? TouchPhase.Began : TouchPhase.Moved, index == 0 ? pointer.Press : pointer.Move, x);
        }

        // The release repeats the last point and so adds no movement. An empty path would throw
        // here.
        Report(TouchPhase.Ended, pointer.Release, path[^1]);

        void Report(TouchPhase phase, Action<Vector2> mouse, int x)
        {
            var report = isTouch ? place => pointer.ReportTouch(3, phase, place) : mouse;
            report(new Vector2(x, 50));
            host.RunFrames();
        }
    }

    private sealed class Handler : InputGesture
    {
        public int Order { get; init; } = 9999;
        public bool IsWilling { get; init; } = true;
        public List<string> Calls { get; } = [];
        public GestureInfo? Last { get; private set; }

        public bool IsGestureProcess(GestureInfo info) => IsWilling;

        public void OnGestureDown(GestureInfo info) => Note("down", info);

        public void OnGestureDrag(GestureInfo info) => Note("drag", info);

        public void OnGestureUp(GestureInfo info) => Note("up", info);

        public void OnGestureFlick(GestureInfo info) => Note("flick", info);

        private void Note(string call, GestureInfo info)
        {
            Calls.Add(call);
            Last = info;
        }
    }
}
