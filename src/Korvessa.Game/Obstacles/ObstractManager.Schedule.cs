using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Input;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Obstacles;

// Turning the song's ticks and cues into appearances.
public sealed partial class ObstractManager
{
    private const int DefaultBeatCount = 4;

    /// <summary>Colours that wait for the next half tick or debris slot. Only a Mission stage queues any.</summary>
    private readonly Queue<string> AppearRingQue = [];

    private int Saved_BeatCount;

    /// <summary>Ticks left until the next random root.</summary>
    private int Current_BeatCount;

    /// <summary>Ticks and half ticks left until the next debris slot, which lies halfway between two random roots.</summary>
    private int Current_DebriCount;

    /// <summary>Every so many debris slots carry a partition; 0 for none.</summary>
    private int PartitionCount;

    private int CurrentPartitionCount;
    private int MovingID;

    /// <summary>Ticks from one random root to the next.</summary>
    public int BeatCount { get; private set; }

    public void Save_CheckPointInf() => Saved_BeatCount = BeatCount;

    public void Load_CheckPointInf()
    {
        BeatCount = Current_BeatCount = Saved_BeatCount;
        Current_DebriCount = 2 * Saved_BeatCount;
    }

    public void EventRequest_ColorRing(string argColor)
    {
        if (IsCheckRingColor(argColor))
        {
            AppearRingQue.Enqueue(argColor);
        }
    }

    /// <summary>Sends a ring at once, for when the beat clock is paused.</summary>
    public void Event_ColorRingCreate(string argColor)
    {
        if (IsCheckRingColor(argColor))
        {
            DebrisCtl.ReadyUse_ColorRing(argColor);
        }
    }

    /// <summary>Rings come only on Mission stages, and only in colours that are still wanted.</summary>
    private static bool IsCheckRingColor(string argColor)
    {
        var bit = argColor.ToUpperInvariant() switch
        {
            "RED" => SystemConst.RING_COLOR_RED,
            "BLUE" => SystemConst.RING_COLOR_BLUE,
            "PINK" => SystemConst.RING_COLOR_PINK,
            "GREEN" => SystemConst.RING_COLOR_GREEN,
            "YELLOW" => SystemConst.RING_COLOR_YELLOW,
            _ => 0,
        };
        return MainManager.StageLv == StageLevel.Mission && (MainManager.GetRingColorBit & bit) == 0;
    }

    private void InitTempo()
    {
        SetBeatCount(GameDataBase.Instance.GetIntValue(StageKey("MUSIC.TEMPO.BeatCount"), DefaultBeatCount));
        Current_BeatCount = 1;
        Current_DebriCount = BeatCount + 1;
        Save_CheckPointInf();
    }

    private void SetBeatCount(int beatCount)
    {
        BeatCount = beatCount;
        PartitionCount = SettingArrayConst.PartitionDispCount.ElementAtOrDefault(beatCount - 1);
        CurrentPartitionCount = 0;
    }

    private void Event_MusicTempo(zr_SoundEvent.MusicTempoEvent e)
    {
        if (!isPlayOn)
        {
            return;
        }

        Current_BeatCount--;
        Current_DebriCount--;
        if (Current_BeatCount <= 0)
        {
            // A debris slot that is due as well waits for the half tick.
            StartRoot(GeneralPool, ObstractCues.Random);
            Current_BeatCount = BeatCount;
        }
        else if (Current_DebriCount <= 0)
        {
            DebrisSlot(MainManager.GameLevel, 2 * BeatCount);
        }
    }

    private void Event_DebriTempo(zr_SoundEvent.MusicDebriEvent e)
    {
        if (!isPlayOn)
        {
            return;
        }

        if (--Current_DebriCount <= 0)
        {
            DebrisSlot(MainManager.SpeedLevel, BeatCount);
        }
        else if (AppearRingQue.TryDequeue(out var color))
        {
            DebrisCtl.ReadyUse_ColorRing(color);
        }
    }

    private void DebrisSlot(int level, int count)
    {
        Current_DebriCount = 2 * BeatCount;
        if (PartitionCount >= 1 && ++CurrentPartitionCount >= PartitionCount)
        {
            CurrentPartitionCount = 0;
            StartRoot(PartitionPool, ObstractCues.Partition);
        }
        else if (AppearRingQue.TryDequeue(out var color))
        {
            DebrisCtl.ReadyUse_ColorRing(color);
            return;
        }
        else
        {
            StartRoot(GeneralPool, ObstractCues.Upright);
        }

        DebrisCtl.Play_DebrisUseAppear(level, count);
    }

    private void Event_ChangeTempo(zr_SoundEvent.MusicChangeTempo e)
    {
        if (!isPlayOn)
        {
            return;
        }

        if (e.isTempoUp)
        {
            SetBeatCount(Math.Max(BeatCount - 1, 1));
            Current_BeatCount = Math.Min(Current_BeatCount, BeatCount);
            if (Current_DebriCount > 2 * BeatCount)
            {
                Current_DebriCount = BeatCount < 3 ? 2 : BeatCount - 1;
            }
        }
        else
        {
            Current_DebriCount = BeatCount;
            SetBeatCount(BeatCount + 1);
            Current_BeatCount = BeatCount;
        }
    }

    private void Event_SpecifiedObstract(zr_SoundEvent.MusicObstractEvent e)
    {
        if (namedPools.TryGetValue(e.ObstName, out var pool))
        {
            StartRoot(pool, e.ObstName, e.EventID);
        }
    }

    private void StartRoot(ObstractRootPool pool, string cue, string eventID = "")
    {
        if (pool.Next?.HasEvent(eventID) != true)
        {
            return;
        }

        var root = pool.Take();
        var seconds = pool.BeatCount * SoundSyncManager.Instance.GetBeatTime();
        movingRoots.Add(root);
        root.Appear(new Appearance(MovingID++, cue, eventID, MainManager.SpeedLevel, RoadChangerManager.Instance.roadFloor, seconds));
    }

    private void RootMoveComplete(ObstractRootPool pool, int rootID)
    {
        // A root that is not on its way, such as one that reports a second time, finds nothing here.
        if (movingRoots.Find(moving => moving.myID == rootID) is not { } root)
        {
            return;
        }

        movingRoots.Remove(root);
        pool.Return(root);

        // A piece that is put away inside the action zone never reports that it has left.
        var moveID = root.Appearance.MoveID;
        if (InputEventController.Instance.GetActionMode() && ObstractDetector.Instance.Check_PassedObstRoot(moveID))
        {
            _ = new zr_GlobalEvent.OffActionMode(moveID);
        }
    }
}
