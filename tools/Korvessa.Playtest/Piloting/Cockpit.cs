using Korvessa.Engine.Hosting;
using Korvessa.Game.Run;

namespace Korvessa.Playtest.Piloting;

/// <summary>Seats a pilot at a host's pointer. Whoever runs the frames, the pilot rides every run that comes up.</summary>
internal sealed class Cockpit(GameHost host, int seed)
{
    private MainSceneManager? run;
    private CarefulPilot? pilot;

    public Hand Hand { get; } = new(host, new Random(seed));

    public PilotKind Pilot { get; set; }

    /// <summary>A cockpit that reacts by itself after every frame of a headless host.</summary>
    public static Cockpit Board(HeadlessHost host, PilotKind pilot = PilotKind.Careful)
    {
        var cockpit = Of(host);
        cockpit.Pilot = pilot;
        return cockpit;
    }

    /// <summary>A headless host's one cockpit, and with it the one hand. Until it is boarded nobody rides.</summary>
    public static Cockpit Of(HeadlessHost host)
    {
        if (host.Game.Find<Cockpit>() is not { } cockpit)
        {
            cockpit = host.Game.Provide(new Cockpit(host.Game, host.Game.Options.Seed) { Pilot = PilotKind.Idle });
            host.FrameEnded += cockpit.React;
        }

        return cockpit;
    }

    /// <summary>Call once after each frame.</summary>
    public void React()
    {
        if (run is not { IsDestroyed: false })
        {
            run = host.Scenes.Find<MainSceneManager>();
        }

        if (Pilot.Rides() && run?.Phase == RunPhase.Playing)
        {
            (pilot ??= new CarefulPilot(host, Hand, isEager: Pilot == PilotKind.Eager)).Ride();
        }
        else if (pilot is not null)
        {
            pilot = null;
            Hand.Release();
        }

        Hand.Advance();
    }
}
