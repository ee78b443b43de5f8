using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using static Korvessa.Game.Foundation.SettingArrayConst;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Run.PickUps;

/// <summary>
/// Starts the pick-ups: a cube, perhaps, at each slot that the scheduler leaves for one, and the rings that the song asks for.
/// </summary>
public sealed class DebrisController : Component
{
    /// <summary>The two stages before this one teach the basics, and have no pick-ups.</summary>
    private const int FirstStageWithPickUps = 2;

    private const int DEBRI_INDEX_NODEBRIS = 0;
    private const int DEBRI_INDEX_SPEED = 1;
    private const int DEBRI_INDEX_SLOW = 2;
    private const int DEBRI_INDEX_LIFE = 3;

    /// <summary>The floors on which a pick-up can start, by the player's floor.</summary>
    private static readonly RoadFloor[][] OtherFloors =
    [
        [RoadFloor.Right, RoadFloor.Down, RoadFloor.Up],
        [RoadFloor.Down, RoadFloor.Left, RoadFloor.Up],
        [RoadFloor.Right, RoadFloor.Left, RoadFloor.Down],
        [RoadFloor.Right, RoadFloor.Left, RoadFloor.Up],
    ];

    private readonly Dictionary<DebrisKind, Queue<DebrisObjectMover>> idle = [];
    private readonly Dictionary<int, DebrisObjectMover> moving = [];
    private readonly OrderedDictionary<int, float> candidates = [];
    private int DebrisID;
    private int DebriCount;

    /// <summary>The last slot brought a slow-down or a life cube, so the next one stays empty.</summary>
    private bool isItemUse;

    public required SceneObject SpawnPointObj { get; init; }

    /// <summary>The parent of every pick-up.</summary>
    public required SceneObject SpawnParent { get; init; }

    /// <summary>The most speed-ups on the road at once.</summary>
    public required int SpeedQueMax { get; init; }

    /// <summary>The most slow-downs on the road at once, and also the most life cubes.</summary>
    public required int SlowQueMax { get; init; }

    private static MainSceneManager MainManager => MainSceneManager.Instance;

    private static RoadFloor PlayerFloor => RoadChangerManager.Instance.roadFloor;

    /// <summary>Makes all the cubes that the run will use.</summary>
    public void Init_DebrisController()
    {
        FillPool(DebrisKind.SpeedUp, DEBRI_PREFAB_SPEEDUP, SpeedQueMax);
        FillPool(DebrisKind.SlowDown, DEBRI_PREFAB_SLOWDOWN, SlowQueMax);
        FillPool(DebrisKind.LifeUp, DEBRI_PREFAB_LIFEUP, SlowQueMax);
    }

    /// <summary>Draws what a slot brings.</summary>
    /// <param name="argLv">Chooses the weights, 1 to 5.</param>
    /// <param name="argCount">A cube starts nearer by what the road travels in this many quarter ticks.</param>
    public void Play_DebrisUseAppear(int argLv, int argCount)
    {
        if (MainManager.isNoDebriMode || MainManager.StageNo < FirstStageWithPickUps)
        {
            return;
        }

        DebriCount = argCount;
        EditDebriIndexList(argLv - 1);
        var drawn = ProbabilityCalclator.DetermineFromDict(candidates);
        DebrisKind? brought = (isItemUse ? DEBRI_INDEX_NODEBRIS : drawn) switch
        {
            DEBRI_INDEX_SPEED => DebrisKind.SpeedUp,
            DEBRI_INDEX_SLOW => DebrisKind.SlowDown,
            DEBRI_INDEX_LIFE => DebrisKind.LifeUp,
            _ => null,
        };
        isItemUse = brought is DebrisKind.SlowDown or DebrisKind.LifeUp;
        if (brought is { } kind && idle[kind].TryDequeue(out var cube))
        {
            Launch(cube, kind);
        }
    }

    /// <param name="argColor">As a cue spells it. An unknown name gives the red ring.</param>
    public void ReadyUse_ColorRing(string argColor)
    {
        var name = argColor switch
        {
            "BLUE" => DEBRI_PREFAB_BLUERING,
            "PINK" => DEBRI_PREFAB_PINKRING,
            "GREEN" => DEBRI_PREFAB_GREENRING,
            "YELLOW" => DEBRI_PREFAB_YELLOWRING,
            _ => DEBRI_PREFAB_REDRING,
        };
        Launch(Make(name), DebrisKind.Ring);
    }

    /// <summary>Clears the road.</summary>
    public void OnFailGame_StopMover()
    {
        foreach (var id in moving.Keys.ToArray())
        {
            moving[id].Interrput_FailGame();
            MoveComplete(id);
        }
    }

    private static RoadFloor GetDebriSetFloor() => OtherFloors[(int)PlayerFloor][Rng.Range(0, 3)];

    /// <summary>Only what would have an effect is a candidate.</summary>
    private void EditDebriIndexList(int row)
    {
        candidates.Clear();
        candidates[DEBRI_INDEX_NODEBRIS] = DebrisMakePro_NoDebris_Array[row];
        if (MainManager.SpeedLevel < ScrollSpeedArray.Length)
        {
            candidates[DEBRI_INDEX_SPEED] = DebrisMakePro_Speed_Array[row];
        }

        if (MainManager.SpeedLevel > 1)
        {
            candidates[DEBRI_INDEX_SLOW] = DebrisMakePro_Slow_Array[row];
        }

        if (MainManager.DamageCount > 0 && MainManager.StageLv != StageLevel.Practice)
        {
            candidates[DEBRI_INDEX_LIFE] = DebrisMakePro_Life_Array[row];
        }
    }

    private void FillPool(DebrisKind kind, string name, int size) => idle[kind] = new(Enumerable.Range(0, size).Select(_ => Make(name)));

    private DebrisObjectMover Make(string name)
    {
        var pickUp = ResourceCatalog.Current.Load<Template>(DEBRI_PREFAB_PATH + name).Spawn(SpawnParent);
        pickUp.SetActive(false);
        return pickUp.Get<DebrisObjectMover>();
    }

    private void Launch(DebrisObjectMover pickUp, DebrisKind kind)
    {
        moving[++DebrisID] = pickUp;
        pickUp.Owner.SetActive(true);
        var (level, point) = (MainManager.SpeedLevel, SpawnPointObj.Transform.LocalPosition);
        pickUp.Init_DebrisObjectMover(DebrisID, kind, level, DebriCount, GetDebriSetFloor(), PlayerFloor, point, MoveComplete);
    }

    /// <summary>A cube goes back to its pool; a ring is destroyed.</summary>
    private void MoveComplete(int rootID)
    {
        if (!moving.Remove(rootID, out var pickUp))
        {
            return;
        }

        if (pickUp.myKind == DebrisKind.Ring)
        {
            pickUp.Owner.Destroy();
        }
        else
        {
            pickUp.Owner.SetActive(false);
            idle[pickUp.myKind].Enqueue(pickUp);
        }
    }
}
