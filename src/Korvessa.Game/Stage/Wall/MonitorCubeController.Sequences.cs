using Korvessa.Engine.Maths;

namespace Korvessa.Game.Stage.Wall;

public sealed partial class MonitorCubeController
{
    /// <summary>In seconds, from one cube of a chain to the next.</summary>
    public const float StepTime = 0.05f;

    private Chain chain;
    private Alarm chainAlarm;
    private Series blinks;
    private Alarm blinkAlarm;
    private Series volley;
    private int volleyRange;
    private Alarm volleyAlarm;

    /// <summary>Flashes, and hands the flash on. A range counts this cube, and runs right or up when it is positive.</summary>
    /// <param name="isBackOn">The chain also runs as far the opposite way.</param>
    public void Play_FlashColorChain(Color argColor, int HorRange, int VerRange, bool isBackOn) =>
        Play(new Chain(argColor, HorRange, VerRange, isBackOn, isBackOn));

    /// <summary>A flash chain in which every further cube draws a colour of its own. It does not show a cube that is hidden.</summary>
    public void Play_FlashColorWave(Color argColor, IReadOnlyList<Color> argColorList, int HorRange, int VerRange, bool isBackOn) =>
        Play(new Chain(argColor, HorRange, VerRange, isBackOn, isBackOn) { Colors = argColorList });

    /// <summary>Changes, and hands the change on, with ranges as for <see cref="Play_FlashColorChain"/>.</summary>
    /// <param name="isRelay">Each cube goes out again after its change.</param>
    public void Play_ChangeColorChain(
        Color argColor, int HorRange, int VerRange, bool isHorBack = false, bool isVerBack = false, bool isRelay = false) =>
        Play(new Chain(argColor, HorRange, VerRange, isHorBack, isVerBack) { IsChange = true, IsRelay = isRelay });

    /// <summary>Blinks a number of times within <paramref name="argBeat"/> seconds. A fraction of a blink is left out.</summary>
    public void Play_ContinuousFlash(Color argColor, float argBeat, float argContiCnt)
    {
        SetOffColor(false);
        Light();
        myUnitCtl.CallBackToCube(myHorNo, myVerNo, isChange: false);
        blinks = new Series(argColor, 2 * (int)argContiCnt, argBeat / (2 * argContiCnt));
        Blink();
    }

    /// <summary>Sends bullets up or down, first from here, then from the right and the left neighbour by turns.</summary>
    /// <param name="argBeat">The seconds over which they are spread.</param>
    public void Play_TripletFlashChain(IReadOnlyList<Color> argColorList, float argBeat, float argContiCnt, int argRange, bool isBack)
    {
        volley = new Series(Rng.Pick(argColorList), argContiCnt, argBeat / argContiCnt);
        volleyRange = isBack ? -argRange : argRange;
        Shoot();
    }

    private static void HandOn(MonitorCubeController? neighbour, bool isReached, in Chain rest)
    {
        if (isReached)
        {
            neighbour?.Play(rest.Colors is null ? rest : rest with { Color = Rng.Pick(rest.Colors) });
        }
    }

    private void FollowSequences()
    {
        FollowChain();
        if (blinkAlarm.Rings())
        {
            Blink();
        }

        if (volleyAlarm.Rings())
        {
            Shoot();
        }
    }

    private void FollowChain()
    {
        if (chainAlarm.Rings())
        {
            var (hor, ver, isHorBack, isVerBack) = (chain.Hor, chain.Ver, chain.IsHorBack, chain.IsVerBack);
            var next = chain with { Hor = 0, Ver = 0, IsHorBack = false, IsVerBack = false };
            HandOn(HorNext_Ctl, hor > 0, next with { Hor = hor });
            HandOn(HorPrev_Ctl, hor < 0 || (hor > 0 && isHorBack), next with { Hor = -Math.Abs(hor) });
            HandOn(VerNext_Ctl, ver > 0, next with { Ver = ver });
            HandOn(VerPrev_Ctl, ver < 0 || (ver > 0 && isVerBack), next with { Ver = -Math.Abs(ver) });
        }
    }

    private void Play(in Chain link)
    {
        // A chain that is due goes on first. Otherwise one close behind it would swallow it or not, by the order of the cubes.
        FollowChain();
        SetOffColor(false);
        var isShown = link.Colors is null || myRenderer.IsVisible;
        if (link.IsChange)
        {
            StartChange(link.Color);
            isRelayMode = link.IsRelay;
        }
        else
        {
            StartFlash(link.Color);
        }

        DisplayCube(isShown);
        myUnitCtl.CallBackToCube(myHorNo, myVerNo, link.IsChange);
        chain = link with { Hor = link.Hor - Math.Sign(link.Hor), Ver = link.Ver - Math.Sign(link.Ver) };
        chainAlarm = Alarm.In(StepTime);
    }

    private void Blink()
    {
        if (blinks.Done >= blinks.Count)
        {
            Rest_MonitorCubeController();
            return;
        }

        myRenderer.Tint = blinks.Done++ % 2 == 0 ? blinks.Color : myStartColor;
        blinkAlarm = Alarm.In(blinks.Interval);
    }

    private void Shoot()
    {
        if (volley.Done < volley.Count)
        {
            var gun = volley.Done == 0 ? this : volley.Done % 2 == 1 ? HorNext_Ctl : HorPrev_Ctl;
            gun?.Play_FlashColorChain(volley.Color, 0, volleyRange, isBackOn: false);
            volley.Done++;
            volleyAlarm = Alarm.In(volley.Interval);
        }
    }

    /// <summary>A light on its way across the wall, with the cubes it has yet to cover each way.</summary>
    private readonly record struct Chain(Color Color, int Hor, int Ver, bool IsHorBack, bool IsVerBack)
    {
        public bool IsChange { get; init; }
        public bool IsRelay { get; init; }
        public IReadOnlyList<Color>? Colors { get; init; }
    }

    /// <summary>Evenly spaced steps in one colour.</summary>
    private record struct Series(Color Color, float Count, float Interval, int Done = 0);
}
