using Korvessa.Content.World;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// Rides one run as a good player would. Of the game it reads only what the picture shows (the road, its own bike, the
/// speed meter), and it answers only through the pointer.
/// </summary>
internal sealed class CarefulPilot
{
    /// <summary>
    /// For this long after it has gone round a corner onto another floor, it goes back only for a plan that is plainly better: a
    /// rider who flicks to and fro at a corner swings the whole picture round several times a second.
    /// </summary>
    private const int SettleFrames = 24;

    private readonly GameHost host;
    private readonly Hand hand;
    private readonly Eyes eyes;
    private readonly Forecast forecast = new();
    private readonly Planner planner;
    private int held;
    private int lastSteer;
    private RoadFloor floor = RoadFloor.Down;
    private (int Direction, long Until) turnBack;

    /// <param name="isEager">It also goes for pick-ups.</param>
    public CarefulPilot(GameHost host, Hand hand, bool isEager = false)
    {
        this.host = host;
        this.hand = hand;
        eyes = new Eyes(host, isEager);
        planner = new Planner(forecast);
    }

    /// <summary>Call once after each frame of a run.</summary>
    public void Ride()
    {
        eyes.Look();
        if (hand.IsBusy)
        {
            return;
        }

        var player = PlayerController.Instance;
        if (RoadChangerManager.Instance.roadFloor != floor)
        {
            floor = RoadChangerManager.Instance.roadFloor;
            turnBack = (-lastSteer, host.Clock.Frame + SettleFrames);
        }

        if (player.plAction != ActionState.None)
        {
            Do(new Choice(Move.Coast, 0, 0));
        }
        else
        {
            // It looks again in every frame, as a player keeps watching: a way between two pieces, or out of a ring before
            // the bar behind it, is often open for a step or two, and is missed by one who looks only now and then.
            forecast.Lanes.LayOut(RoadChangerManager.Instance.roadFloor, player.PlayerPosition);
            forecast.Update(eyes.Sightings, Rider.SteeringSpeed * PlayerController.SteeringGain(MainSceneManager.Instance.SpeedLevel));
            Do(planner.Decide(player.MovementValue == 0 ? 0 : held, host.Clock.Frame < turnBack.Until ? turnBack.Direction : 0));
        }
    }

    private void Do(Choice choice)
    {
        held = choice.Move is Move.Hold or Move.Steer ? choice.Direction : 0;
        lastSteer = held != 0 ? held : lastSteer;
        switch (choice.Move)
        {
            case Move.Coast:
                hand.Release();
                break;
            case Move.Steer:
                hand.Hold(choice.Direction);
                break;
            case Move.Act:
                hand.Tap(choice.Direction);
                break;
        }
    }
}
