/*
 * These tests cover the parsing of key=value text and the table component that answers lookups
 * from several such texts. Parsing is tested on strings and on a real folder. The component tests
 * register tables as resources, spawn the component through Load, then read values back by key.
 * Scene and stage tables are registered by the test itself before the matching Init call looks for
 * them. The last test follows the component's shared instance through loading, unloading and
 * destruction.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class GameDataBaseTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each case, so tables, scenes and
    /// log entries start afresh every time.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first equals sign splits the line, so a=b=c keeps b=c as its value. Spaces beside that
    /// sign go, but outer spaces and tabs stay. A hash marks a comment only in the first column,
    /// the first of two equal keys wins, and text after a lone carriage return yields no pair of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("a=", "a", "")]
    [InlineData("=v", "", "v")]
    [InlineData("a=b=c", "a", "b=c")]
    [InlineData("  a  =  b  ", "  a", "b  ")]
    [InlineData("a\t=\tb", "a\t", "\tb")]
    [InlineData("#x=1\n #a=b", " #a", "b")]
    [InlineData("\r\nno pair\r\na=1\r\na=2\r\n", "a", "1")]
    [InlineData("a=1\rb=2\r", "a", "1")]
    public void ReadsLines(string text, string key, string value) =>
        Assert.Equal(KeyValuePair.Create(key, value), Assert.Single(PropertiesUtils.Parse(text)));

    [Fact]
    public void ReadsAFolderOfShiftJisFilesAndShrugsOffAMissingOne()
    {
        var folder = Directory.CreateDirectory(Path.Combine(host.Game.Options.DataFolder, "tables")).FullName;
        // The bytes 0x82 0xA0 are あ in Shift-JIS and are not valid UTF-8, so the word only comes
        // out right if the file is decoded as Shift-JIS.
        File.WriteAllBytes(Path.Combine(folder, "a.txt"), [.. "x=1\r\nword="u8, 0x82, 0xA0]);
        var table = new PropertiesUtils(new Dictionary<string, string>());

        table.InitProperties(Path.Combine(folder, "missing"));
        table.InitProperties(folder);

        Assert.Equal((1, "あ"), (table.GetIntValue("x"), table.GetStringValue("word")));
    }

    [Theory]
    [MemberData(nameof(CultureScope.Awkward), MemberType = typeof(CultureScope))]
    public void EarlierTablesWinAndValuesReadAlikeEverywhere(string culture)
    {
        // A decimal comma would misread 0.5, and Turkish upper-casing turns the i of rift into a
        // dotted capital, so neither parsing nor name lookup may follow the current culture.
        using var scope = new CultureScope(culture);
        // Key a is in two tables and system wins; b shows messages beating the scene, and c the
        // scene beating the stage.
        var db = Load(system: "a=system", messages: "a=messages\nb=messages");
        Add("Scene/Main/Scene", "b=scene\nc=scene");
        Add("Scene/Main/RIFT/Stage", "c=stage\nhalf=0.5\nn= -12 \nyes=TRUE");

        db.Init_SceneProper("Main");
        db.Init_StageProper("rift");

        Assert.Equal(("system", "messages", "scene"), (db.GetStringValue("a"), db.GetStringValue("b"), db.GetStringValue("c")));
        Assert.Equal((0.5f, -12, true), (db.GetFloatValue("half"), db.GetIntValue("n"), db.GetBoolValue("yes")));
        // Loading the scene again drops the stage's entries, so half, which only the stage table
        // held, is gone.
        db.Init_SceneProper("Main");
        Assert.False(db.IsExistKey("half"));
    }

    [Fact]
    public void AMissingKeyHasADefaultButABadValueOrFileIsAnErrorThatNamesIt()
    {
        var db = Load(system: "count=12x\nflag=1\nnan=NaN\ninfinite=Infinity\nhuge=1e60\nsmall=-2.5e3");

        Assert.Equal(("", 32767), (db.GetStringValue("none"), db.GetIntValue("none")));
        Assert.Equal((float.MaxValue, false), (db.GetFloatValue("none"), db.GetBoolValue("none")));
        Assert.Contains("count", Assert.Throws<FormatException>(() => db.GetIntValue("count")).Message);
        // In .NET, 1e60 is beyond float's range and parses to infinity without an exception, so
        // the reader has to reject values that are not finite by itself.
        Assert.All(
            ["count", "nan", "infinite", "huge"],
            key => Assert.Contains(key, Assert.Throws<FormatException>(() => db.GetFloatValue(key)).Message));
        Assert.Equal(-2500, db.GetFloatValue("small"));
        Assert.Throws<FormatException>(() => db.GetBoolValue("flag"));
        Assert.Contains("Nowhere/Scene_Properties", Assert.Throws<KeyNotFoundException>(() => db.Init_SceneProper("Nowhere")).Message);
    }

    [Fact]
    public void AStageKeepsWhatItsRowLacksExceptTheLastStageFlag()
    {
        var db = Load(system: """
            SYSTEM.STAGEINF.1.StageName=ONE
            SYSTEM.STAGEINF.1.GameMode=MISSION
            SYSTEM.STAGEINF.1.SpeedLevel=3
            SYSTEM.STAGEINF.1.isLastStage=true
            SYSTEM.STAGEINF.2.StageName=TWO
            SYSTEM.STAGEINF.2.GameMode=Tour
            """);

        db.Init_StageInfo(1);
        Assert.True(db.IsLastStage);
        // Row 2 has no SpeedLevel, so 3 stays, and its mixed-case Tour leaves the mode at Mission.
        // Only the missing isLastStage falls back to false.
        db.Init_StageInfo(2);

        Assert.Equal(("TWO", StageLevel.Mission, 3, false), (db.StageName, db.StageMode, db.SpeedLevel, db.IsLastStage));
    }

    [Fact]
    public void TheFirstCopyOfAServiceOutlivesItsSceneAndLaterOnesRemoveThemselves()
    {
        // The expected message has no space between the type name and "is nothing". Misses reads
        // the log anew at each call, so its count grows as the test goes on.
        var miss = (LogKind.Error, typeof(GameDataBase).FullName + "is nothing");
        (LogKind, string)[] Misses() => [.. host.Entries.Select(entry => (entry.Kind, entry.Message)).Where(entry => entry == miss)];
        Assert.Throws<InvalidOperationException>(() => GameDataBase.Instance);
        Assert.Throws<InvalidOperationException>(() => GameDataBase.Instance);
        Assert.Null(GameDataBase.InstanceOrNull);
        Assert.Equal([miss, miss], Misses());
        var copies = new List<GameDataBase>();
        // The factory runs on each load and makes a new component, so copies ends up with two: the
        // survivor and one that destroyed itself.
        host.Game.Scenes.Register("Start", () =>
        {
            copies.Add(new GameDataBase());
            return [new SceneObject("Tables").With(copies[^1])];
        });

        host.Game.Scenes.Load("Start");
        host.Game.Scenes.Unload("Start");
        host.Game.Scenes.Load("Start");

        Assert.Same(copies[0], GameDataBase.Instance);
        Assert.Equal([false, true], copies.Select(copy => copy.IsDestroyed));
        copies[0].Owner.Destroy();
        Assert.Throws<InvalidOperationException>(() => GameDataBase.Instance);
        // Two misses came before any copy existed and one after the survivor was destroyed.
        // InstanceOrNull adds none.
        Assert.Equal(3, Misses().Length);
    }

    private void Add(string table, string text) => host.Game.Resources.Add($"Data/Properties/{table}_Properties", () => text);

    /// <summary>
    /// Both tables are registered before the component is spawned, and the frames run afterwards
    /// let it start up before a test reads from it.
    /// </summary>
    private GameDataBase Load(string system, string messages = "")
    {
        Add("System/System", system);
        Add("System/Message", messages);
        host.Spawn(new SceneObject("Tables").With(new GameDataBase(), out var db));
        host.RunFrames();
        return db;
    }
}
