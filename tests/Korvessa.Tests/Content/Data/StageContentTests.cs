/*
 * Checks the shipped stages against what the game will ask of them: table keys, ids, resources,
 * glyphs and wall commands. A started run supplies the host and the system table, and a
 * ShippedStage is built for each stage number. The Needs methods turn a stage's chart and table
 * into Need records, each already judged met or not, and the tests join the failures into one
 * string, so a single run names them all. A new chart cue or setting usually calls for a change in
 * the matching Needs method.
 */
using System.Globalization;
using System.Text;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Text;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Words;
using Korvessa.Game.Stage;
using Korvessa.Game.Stage.Wall;
using Korvessa.Playtest.Playing;
using Korvessa.Studio.Charts;
using Korvessa.Tests.Game.Run;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Tests.Content.Data;

public sealed class StageContentTests : IDisposable
{
    /// <summary>
    /// The gate is left out because its cue is not looked up here: TemplateNeeds and the coverage
    /// test look at the gate's own keys.
    /// </summary>
    private static readonly Dictionary<string, ObstacleKind> Kinds =
        ObstacleKind.All.Where(kind => kind != ObstacleKind.Gate).ToDictionary(kind => kind.Cue);

    private static readonly bool[] Both = [false, true];

    /// <summary>
    /// Field initialisers run before the constructor's body, so the system table is loaded by the
    /// time the stages are read.
    /// </summary>
    private readonly RunFixture run = new RunFixture(0, RunFixture.Draft()).Started();
    private readonly List<ShippedStage> stages;

    public StageContentTests() => stages = [.. Stages.All.Select(number => new ShippedStage(number))];

    public void Dispose() => run.Dispose();

    [Fact]
    public void NoStageLacksAKeyAnIdATemplateAMaterialAClipOrAGlyph()
    {
        var lacks = stages.SelectMany(stage => NeedsOf(stage).Where(need => !need.IsMet).Select(need => $"{stage.Name}: {need.What}"));

        // Comparing with an empty string makes the failure message show the whole list, where a
        // check for emptiness might cut it short.
        Assert.Equal("", string.Join('\n', lacks.Distinct()));
    }

    [Fact]
    public void TheWallUnderstandsEveryCommandOfEveryChart()
    {
        var wall = run.Host.Game.Scenes.Find<MonitorManager>()!;
        foreach (var command in stages.SelectMany(stage => stage.WallCommands).Distinct())
        {
            // The test knows a command was not understood by a warning in the log, and the frames
            // let the wall act on one command before it gets the next.
            wall.MonitorEventAssign(RunFixture.Cue(0, command));
            run.Host.RunFrames();
        }

        Assert.DoesNotContain(run.Host.Entries, entry => entry.Kind == LogKind.Warning);
    }

    [Fact]
    public void AllThatAStageCanCallOnIsMetSomewhereAndEachSpecialKindInThreeStages()
    {
        // Kinds must turn up in at least three stages, while the words below need one. A stage
        // that names no gate counts as HEXGATE, the same default that TemplateNeeds uses.
        string[] unmet =
        [
            .. Kinds.Keys.Where(kind => stages.Count(stage => stage.Obstacles.Any(cue => cue.Kind == kind)) < 3),
            .. Unmet("TRAIN LEFT RIGHT POPUP HIGHJUMP", stage => stage.Settings("ASCII", "AnimKind")),
            .. Unmet("Liner Spiral", stage => stage.Settings("TEXT", "DispKind")),
            .. Unmet("Normal Beginning Suddenly", stage => stage.Settings("TEXT", "Apperkind")),
            .. Unmet("HEXGATE DISPGATE WALLGATE", stage => [stage["GATE.GateKind"] ?? "HEXGATE"]),
            .. Unmet(
                "BLUE RED GREEN YELLOW CIRCLE SUN EYE END",
                stage => stage.TempoCues.Where(cue => cue.Kind == "DIF").Select(cue => cue.Id)),
            .. Unmet("CUBE CURVE MSG RING", stage => stage.TempoCues.Select(cue => cue.Kind)),
            .. Unmet(
                "STR SHU BOR CIR MSG FLO AON SMI ARR RET ALF ALC COT RAD GOD GOU BUL RAN WAV TRI TRV BLO PLA",
                stage => stage.WallCommands.Select(command => command.Split('_')[0])),
        ];

        Assert.Equal("", string.Join(' ', unmet));

        // Takes the words found in the stages away from the expected ones, whatever their case.
        // Settings a stage leaves out arrive as null and are dropped; words found but not expected
        // are ignored.
        IEnumerable<string> Unmet(string words, Func<ShippedStage, IEnumerable<string?>> met) =>
            words.Split(' ').Except(stages.SelectMany(met).OfType<string>(), StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>
    /// A chart cue of a kind that Kinds does not know throws here and is not listed as a lack. Text
    /// is split into runes, not chars, so a character made of a surrogate pair is looked up as one
    /// glyph; control characters need none.
    /// </summary>
    private static IEnumerable<Need> NeedsOf(ShippedStage stage) =>
    [
        new("its song", stage.Bundle.ContainsKey(stage.Info("SoundFileName") + ".ogg")),
        Resource<AudioClip>($"Audio/JINGLE/Stream/Stage{stage.Number}"),
        .. stage.Obstacles.Where(cue => cue.Kind != ObstacleKind.Gate.Cue)
            .SelectMany(cue => ObstacleNeeds(stage, Kinds[cue.Kind], cue.Id)),
        .. stage.TempoCues.SelectMany(cue => TempoNeeds(stage, cue.Kind, cue.Id)),
        .. TemplateNeeds(stage),
        .. LookNeeds(stage),
        .. stage.Table.Values.Concat([stage.Info("DispName"), stage.Info("ClearMessage"), .. stage.WallCommands])
            .SelectMany(text => text.EnumerateRunes()).Distinct()
            .Select(rune => new Need($"a glyph for {rune}", Rune.IsControl(rune) || Font.Of(FontWeight.Bold).Find(rune.Value) is not null)),
    ];

    /// <summary>
    /// A missing switch reads as off, so a chart may not call for a kind its table does not turn
    /// on. The id is parsed for each setting, so a kind with settings needs a number in its cue.
    /// </summary>
    private static IEnumerable<Need> ObstacleNeeds(ShippedStage stage, ObstacleKind kind, string id) =>
    [
        new($"the switch of {kind.Cue}", bool.Parse(stage[kind.SwitchKey!] ?? "false")),
        .. kind.Settings.Select(key => Key(stage, kind.SettingPrefix(Number(id)) + key)),
        .. kind.HasIds ? [Counted(stage, kind.CountKey, id)] : Array.Empty<Need>(),
    ];

    /// <summary>
    /// A curve must either go back or name a bend: without IsBack the need is for ChangeBend, and
    /// with it the second key is met by its own presence. A CHK cue matters only in a mission stage
    /// and above id 10, so 11 needs a RingNum and 10 does not. Other kinds need nothing.
    /// </summary>
    private static IEnumerable<Need> TempoNeeds(ShippedStage stage, string kind, string id) => kind switch
    {
        "MSG" =>
        [
            Counted(stage, "MESSAGE.SETTING.SetNum", id),
            Key(stage, $"MESSAGE.{id}.INFO.DispKind"),
            Key(stage, $"MESSAGE.{id}.INFO.DispTime"),
            Key(stage, $"MESSAGE.{id}.WORD.English"),
        ],
        "CURVE" =>
        [
            Key(stage, $"CURVED.{id}.INFO.ChangeTime"),
            Key(stage, $"CURVED.{id}.INFO.{(stage[$"CURVED.{id}.INFO.IsBack"] is null ? "ChangeBend" : "IsBack")}"),
        ],
        "CHK" when Stages.ModeOf(stage.Number) == StageLevel.Mission && Number(id) > 10 => [Key(stage, $"EVENT.{id}.RingNum")],
        _ => [],
    };

    /// <summary>
    /// Every letter but the space has a template of its own, so the word OVER asks for four. The
    /// gate and rain block are checked for each stage, under their default names where the table
    /// gives none.
    /// </summary>
    private static IEnumerable<Need> TemplateNeeds(ShippedStage stage) =>
        stage.Settings("ASCII", "AsciiWord").SelectMany(word => word ?? "").Where(letter => letter != ' ')
            .Select(AsciiAnimControl.TemplatePath)
            .Append(OBST_PREFAB_PATH + OBST_PREFAB_ROOT_PATH + (stage["GATE.PrefabName"] ?? ObstractManager.HexGateTemplate))
            .Append(OBST_PREFAB_PATH + OBST_PREFAB_OBJECT_CUBE_PATH + (stage["OBSTRACT.RAIN.BlockName"] ?? "Rain_Cube"))
            .Select(Resource<Template>);

    /// <summary>
    /// Comes to 13 looks a stage: one tile, two skies, two particle materials, and eight walls from
    /// the three yes-or-no choices.
    /// </summary>
    private static IEnumerable<Need> LookNeeds(ShippedStage stage)
    {
        return
        [
            Named<Material>(MATERIAL_FLOOR_PATH, LookKeys.Tile(stage.Name)),
            .. Both.Select(isBSide => Named<Sky>(MATERIAL_SKYBOX_PATH, LookKeys.Sky(stage.Name, isBSide))),
            .. Both.Select(isVertical => Named<Material>(MATERIAL_PARTICLE_PATH, LookKeys.Particle(stage.Name, isVertical))),
            .. from isBSide in Both
               from isVertical in Both
               from isBase in Both
               select Named<Material>(MATERIAL_WALL_PATH, LookKeys.Floor(stage.Name, isBSide, isVertical, isBase)),
        ];

        // The table may give a look another file name; otherwise the key itself is the name. The
        // key is looked up as it stands, without the stage prefix that the stage's indexer adds.
        Need Named<T>(string folder, string key)
            where T : class => Resource<T>(folder + stage.Table.GetValueOrDefault(key, key));
    }

    /// <summary>
    /// An empty value passes, as only the key's presence is tested.
    /// </summary>
    private static Need Key(ShippedStage stage, string key) => new(key, stage[key] is not null);

    /// <summary>
    /// Ids count from 1 up to the table's number: with a count of 2, id 2 is met and id 3 is not. A
    /// missing count is 0, so any id from 1 up fails.
    /// </summary>
    private static Need Counted(ShippedStage stage, string countKey, string id) =>
        new($"{countKey} of at least {id}", Number(id) <= Number(stage[countKey] ?? "0"));

    private static Need Resource<T>(string path)
        where T : class => new(path, ResourceCatalog.Current.Find<T>(path) is not null);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private sealed record Need(string What, bool IsMet);
}
