/*
 * Checks how the event bus tells listeners apart, what a delivery does when the list changes or a
 * listener throws, and that listeners do not outlive their host. Two tests use a bus of their own,
 * while the last uses the static buses under a running HeadlessHost. Listeners write to the shared
 * list heard, which the tests compare at the end.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class EventBusTests
{
    private readonly zr_Event bus = new();
    private readonly List<string> heard = [];

    [Fact]
    public void ASubscriptionIsItsMethodAndItsObjectByReference()
    {
        // Records with the same contents are equal and hash alike, yet they are two listeners.
        var (first, twin) = (new Listener(heard), new Listener(heard));
        bus.AddListener<string>(first.Hear);
        // Adding the same pair again must change nothing: "both" is heard twice, once by first and
        // once by twin, not three times.
        bus.AddListener<string>(first.Hear);
        bus.AddListener<string>(twin.Hear);

        bus.DispatchEvent("both");
        bus.RemoveListener<string>(first.Hear);
        // Removing an absent listener must do nothing, and above all must not take the equal twin
        // instead.
        bus.RemoveListener<string>(first.Hear);
        bus.DispatchEvent("twin");

        Assert.Equal(["both", "both", "twin"], heard);
    }

    [Fact]
    public void ADeliveryWalksTheListAsItStoodAndEndsAtAFailure()
    {
        var late = new Listener(heard);
        // Takes late off the list during the first delivery, which still reaches it; the second
        // message does not.
        bus.AddListener<string>(_ => bus.RemoveListener<string>(late.Hear));
        bus.AddListener<string>(late.Hear);
        bus.DispatchEvent("still heard");
        bus.DispatchEvent("gone");

        bus.AddListener<string>(_ => throw new InvalidDataException());
        // Stands behind the throwing listener, so "cut off" never gets here and the exception goes
        // to the caller.
        bus.AddListener<string>(heard.Add);
        Assert.Throws<InvalidDataException>(() => bus.DispatchEvent("cut off"));

        Assert.Equal(["still heard"], heard);
    }

    [Fact]
    public void ConstructingAMessageDeliversItOnItsOwnHost()
    {
        // Turkish upper-casing turns i into a dotted capital, so the expected "RAIN" proves that
        // the name is cased without regard to the locale.
        using var scope = new CultureScope("tr-TR");
        using (new HeadlessHost())
        {
            zr_Event.Sound.AddListener<zr_SoundEvent.MusicObstractEvent>(cue => heard.Add($"{cue.ObstName} {cue.EventID}"));
            zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(_ => heard.Add("start"));
            _ = new zr_SoundEvent.MusicObstractEvent("rain", "a");
            // The expected list has no "start", so constructing this message must not reach the
            // Global listener.
            _ = new zr_GlobalEvent.OnStartPlay();
        }

        using var next = new HeadlessHost();
        _ = new zr_SoundEvent.MusicObstractEvent("net", "b");
        Assert.Equal(["RAIN a"], heard);
    }

    private sealed record Listener(List<string> Heard)
    {
        public void Hear(string message) => Heard.Add(message);
    }
}
