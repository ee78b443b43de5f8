/*
 * Builds the whole stock of obstacle roots for a run before play starts. Init_ObstractManager
 * stores the stage name, sets the tempo, then makes the gate, the roots that are built ListMax
 * times and the special kinds. Each root passes through CreateRoot, which numbers it, parks it at
 * the spawn point and adds it to a pool. The movers are handed on and the appear queues filled
 * only after the last root exists. The scheduling half of the class later draws from the same
 * pools.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Gates;
using Korvessa.Game.Obstacles.Layouts;
using static Korvessa.Game.Obstacles.ObstractSettingInfomation;

namespace Korvessa.Game.Obstacles;

// Making every root of the run, once.
public sealed partial class ObstractManager
{
    // The templates of the roots that every stage has.
    public const string GeneralTemplate = "General_ObstractRoot";
    public const string PartitionTemplate = "Partition_ObstractRoot";
    public const string HexGateTemplate = "HexGate_ObstractRoot";

    private readonly List<ObstractRootPool> pools = [];

    /// <summary>The kinds that a chart can call for on this stage, by cue name.</summary>
    private readonly Dictionary<string, ObstractRootPool> namedPools = [];

    /// <summary>
    /// Upper-cased, and part of each key that StageKey makes, so it must be set before the tempo or
    /// any root is read from the table.
    /// </summary>
    private string stageName = "";
    private int rootCount;

    private ObstractRootPool GeneralPool => field ??= NewPool(new ObstractRootPool(QueMax, isShuffled: true));

    private ObstractRootPool PartitionPool => field ??= NewPool(new ObstractRootPool(QueMax, isShuffled: true));

    /// <summary>The full key of an entry in this stage's table.</summary>
    public string StageKey(string tail) => $"STAGE.{stageName}.{tail}";

    /// <param name="argName">The stage's name.</param>
    public void Init_ObstractManager(string argName)
    {
        stageName = argName.ToUpperInvariant();
        InitTempo();
        // First because EditToObstractRootList looks the gate's pool up by name and would throw
        // without it.
        CreateStageGate();
        // Root IDs follow this order. With ListMax 2 and only Text switched on, the gate is 1, the
        // rounds take 2 to 5 and 6 to 9, and special kinds start at 10.
        for (var i = 0; i < ListMax; i++)
        {
            CreateRoot(GeneralPool, GeneralTemplate, static root => root.Add(new ObstractPillarRootController()));
            CreateRoot(GeneralPool, GeneralTemplate, static root => root.Add(new ObstractCubeRootController()));
            CreateRoot(PartitionPool, Get_ObstractPrefabName(ObstractCues.Partition, PartitionTemplate));
            CreateRootIfOn(ObstractKind.Text, TextQueMax);
            CreateRootIfOn(ObstractKind.Ascii);
        }

        for (var i = 0; i < SpecialListMax; i++)
        {
            foreach (var kind in ObstractKind.Special)
            {
                CreateRootIfOn(kind);
            }
        }

        ObstractMoverManager.Instance.Init_ObstractMoverManager(EditToObstractRootList());
        pools.ForEach(static pool => pool.EditAppearQue());
    }

    /// <summary>Kind by kind, with the gate last.</summary>
    private IEnumerable<ObstractRootMover> EditToObstractRootList() =>
        pools.OrderBy(pool => pool == namedPools[ObstractCues.Gate]).SelectMany(pool => pool.Roots).Select(root => root.myRootMover);

    /// <summary>The kind is read only where the stage names a template of its own.</summary>
    private void CreateStageGate()
    {
        var gameDB = GameDataBase.Instance;
        var nameKey = StageKey("GATE.PrefabName");
        var name = gameDB.GetStringValue(nameKey, Get_ObstractPrefabName(ObstractCues.Gate, HexGateTemplate));
        var word = gameDB.IsExistKey(nameKey) ? gameDB.GetStringValue(StageKey("GATE.GateKind")) : "";
        // A stage without its own template name leaves the word empty and so gets HexGate, as does
        // an unknown word.
        var kind = word.ToUpperInvariant() switch
        {
            "DISPGATE" => GateKind.DispGate,
            "WALLGATE" => GateKind.WallGate,
            _ => GateKind.HexGate,
        };
        CreateRoot(NamedPool(ObstractCues.Gate), name == "" ? HexGateTemplate : name, root => ObstractGateRootController.Of(root, kind));
    }

    private void CreateRootIfOn(ObstractKind kind, int queMax = int.MaxValue)
    {
        // A kind that is switched off gets no pool, so Event_SpecifiedObstract finds nothing under
        // its cue and ignores it.
        if (GameDataBase.Instance.GetBoolValue(StageKey("OBSTRACT.BASIC." + kind.Switch)))
        {
            CreateRoot(NamedPool(kind.Cue, queMax), kind.TemplateName);
        }
    }

    private void CreateRoot(ObstractRootPool pool, string templateName, Func<SceneObject, ObstractKindController>? controllerOf = null)
    {
        var root = LoadTemplate(SystemConst.OBST_PREFAB_ROOT_PATH, templateName).Build();
        var controller = controllerOf?.Invoke(root) ?? root.Get<ObstractKindController>();
        // One counter serves all pools, because RootMoveComplete searches the moving roots of
        // every pool by this number alone.
        var id = ++rootCount;
        root.Name = $"{root.Name}{id}";
        root.Transform.LocalPosition = SpawnPoint;
        root.SetParent(SpawnParent);
        // Must precede SetUp, which ends by sending the mover back to its position and making the
        // root inactive.
        controller.myRootMover.Init_Setting(SpawnPoint);
        controller.SetUp(id, rootID => RootMoveComplete(pool, rootID));
        pool.Add(controller);
    }

    /// <summary>
    /// The limit counts only on the call that makes the pool; later calls for the same cue get the
    /// existing one.
    /// </summary>
    private ObstractRootPool NamedPool(string cue, int queMax = int.MaxValue)
    {
        if (!namedPools.TryGetValue(cue, out var pool))
        {
            namedPools[cue] = pool = NewPool(new ObstractRootPool(queMax) { BeatCount = Get_ObstractBeatCount(stageName, cue) });
        }

        return pool;
    }

    /// <summary>
    /// Recall, Freeze and EditAppearQue reach a pool only through this list.
    /// </summary>
    private ObstractRootPool NewPool(ObstractRootPool pool)
    {
        pools.Add(pool);
        return pool;
    }
}
