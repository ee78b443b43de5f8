/*
 * Checks that the system and stage records survive restarts, changes of locale and damage. Each
 * call to Start opens a new host over the same temporary folder, so disposing of one host and
 * starting the next plays a restart in which the files carry the progress over. Tests damage a
 * record by saving a bad one through SaveStore, then load it through SaveDataManager and look at
 * the values, the warning shown and the files set aside.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class SaveDataManagerTests : IDisposable
{
    /// <summary>
    /// Both keys must equal the ones SaveDataManager uses, or the tests would read and damage
    /// records that it never looks at.
    /// </summary>
    private const string SystemKey = "HFZH_Ctzf.fys?tag=SystemData&encrypt=true&password=RovoviZazez";
    private const string StageKey = "HFZH_Ctzf.fys?tag=StageData&encrypt=true&password=RovoviZazez";

    /// <summary>
    /// Day and month differ and are both below 13, and the hour is past noon, so a swapped date or
    /// a lost half of the day shows up.
    /// </summary>
    private static readonly DateTime Evening = new(2031, 3, 4, 21, 6, 7);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-");

    private static ParameterTable Table => ParameterTable.Instance;

    private static SaveDataManager Saves => SaveDataManager.Instance;

    /// <summary>
    /// Looked up anew on each use, because every restart brings another current host with its own
    /// services.
    /// </summary>
    private static SaveStore Store => GameHost.Current.Service<SaveStore>();

    private static StorageWarnings Warnings => GameHost.Current.Service<StorageWarnings>();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(CultureScope.Awkward), MemberType = typeof(CultureScope))]
    public void ProgressSurvivesARestartInAnotherLocale(string culture)
    {
        // The locale is set before the host starts, so start-up and saving both run under it. The
        // values are all different, to expose swapped fields, and 5,000,000,000 does not fit in an
        // int, so the score must be kept as a long.
        using (new CultureScope(culture))
        using (Start())
        {
            (Table.UpDateTime, Table.TotalPlayNum, Table.TotalContinueNum, Table.TotalScore) = (Evening, 1, 2, 5_000_000_000);
            (Table.GameClearInf, Table.StageOpenInf, Table.ExStageOpenInf, Table.Memory) = (3, 4, 5, 6);
            (Table.ClearMessageInf, Table.StageClearInf, Table.ExStageClearInf) = (7, 8, 9);
            Saves.SystemDataSave_ALL_Parameter();
        }

        using (new CultureScope("en-US"))
        using (Start())
        {
            Saves.Load_SystemData_Parameter();
            Assert.Equal((Evening, 1, 2, 5_000_000_000), (Table.UpDateTime, Table.TotalPlayNum, Table.TotalContinueNum, Table.TotalScore));
            Assert.Equal((3, 4, 5, 6), (Table.GameClearInf, Table.StageOpenInf, Table.ExStageOpenInf, Table.Memory));
            Assert.Equal((7, 8, 9), (Table.ClearMessageInf, Table.StageClearInf, Table.ExStageClearInf));
        }
    }

    [Fact]
    public void ANewRecordIsAllZeroAndASingleSaveChangesOnlyItsKey()
    {
        using var host = Start();
        Assert.Empty(Saves.LoadSystemData());
        (Table.Memory, Table.TotalScore, Table.StageClearInf) = (2, 900, 1);

        // Writes the initial values and not those of the table, which was filled just before; the
        // two single saves then copy one value each.
        Saves.CreateSystemData();
        Saves.Save_Memory_Parameter();
        Saves.Save_TotalScore_Parameter();

        var record = Saves.LoadSystemData();
        Assert.Equal(("2000-01-01 00:00:00", "2", "900"), (record["UpDateTime"], record["Memory"], record["TotalScore"]));
        // Eleven values make up the record and three were checked above, which leaves eight.
        // StageClearInf is one of them, since its 1 in the table was never saved.
        Assert.Equal(8, record.Values.Count(value => value == "0"));
    }

    [Fact]
    public void AnOlderRecordMayLackTheCountsAndHoldALocalDate()
    {
        using var scope = new CultureScope("de-DE");
        using var host = Start();
        Saves.CreateSystemData();
        var record = Store.Load(SystemKey);
        // Gives the German form, 04.03.2031 21:06:07, which the loader must accept besides its own
        // year-first form.
        record["UpDateTime"] = Evening.ToString(CultureInfo.CurrentCulture);
        record.Remove("TotalPlayNum");
        Store.Save(SystemKey, record);
        // A leftover that the load must overwrite: a missing count is read as 0 and does not keep
        // the table's value.
        Table.TotalPlayNum = 5;

        Saves.Load_SystemData_Parameter();
        Assert.Equal((Evening, 0), (Table.UpDateTime, Table.TotalPlayNum));
        // Neither the missing count nor the local date counts as damage.
        Assert.Null(Warnings.Showing);
    }

    /// <summary>Each is valid JSON that the game wrote none of: a key gone, or a value that it cannot read.</summary>
    [Theory]
    [InlineData("Memory", null)]
    [InlineData("UpDateTime", null)]
    [InlineData("Memory", "lots")]
    [InlineData("UpDateTime", "31.31.2031 25:00:00")]
    [InlineData("UpDateTime", "10000-01-01 00:00:00")]
    [InlineData("Memory", "2147483648")]
    [InlineData("TotalScore", "99999999999999999999")]
    [InlineData("TotalPlayNum", "-")]
    [InlineData(null, null)]
    public void ASystemRecordThatDoesNotLoadIsSetAsideForTheLastGoodOne(string? key, string? value)
    {
        using (Start())
        {
            Saves.CreateSystemData();
            (Table.Memory, Table.TotalScore, Table.StageClearInf) = (3, 17_000_000, 0xFFFF);
            Saves.SystemDataSave_ALL_Parameter();
            // Goes in as an ordinary save, so the file itself is sound and only its content fails.
            // The full save just before it is the one that must come back.
            Store.Save(SystemKey, Damaged(Store.Load(SystemKey), key, value));
        }

        using (Start())
        {
            Saves.Load_SystemData_Parameter();
            Assert.Equal((3, 17_000_000, 0xFFFF), (Table.Memory, Table.TotalScore, Table.StageClearInf));
            Assert.Equal(StorageTrouble.RecordRestored, Warnings.Showing);
            Saves.Save_Memory_Parameter();
        }

        // The good copy outlives the next save, and a second mishap falls back on it again.
        using (Start())
        {
            Store.Save(SystemKey, Damaged(Store.Load(SystemKey), key, value));
        }

        using (Start())
        {
            // Reading the raw record must fall back as well, not only loading it into the table.
            Assert.Equal("17000000", Saves.LoadSystemData()["TotalScore"]);
        }

        // One file for each mishap, so the second must not overwrite the first.
        Assert.Equal(2, Directory.GetFiles(folder.FullName, "*.damaged*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void WithEveryCopyDamagedTheGameStartsAfreshAndSaysSo()
    {
        using (Start())
        {
            Saves.CreateSystemData();
            Saves.LoadStageScore("0");
            Store.Save(SystemKey, new Dictionary<string, string> { ["Memory"] = "lots" });
            // A second bad save in a row is needed: the first still leaves the good record as the
            // copy to fall back on, and this one pushes it out. The stage record gets the same
            // treatment below.
            Store.Save(SystemKey, new Dictionary<string, string>());
            Store.Save(StageKey, new Dictionary<string, string> { ["Stage0_HightScore"] = "x" });
            Store.Save(StageKey, new Dictionary<string, string>());
        }

        using var host = Start();
        Assert.Empty(Saves.LoadSystemData());
        Assert.Equal(0, Saves.LoadStageScore("0"));
        Assert.Equal(StorageTrouble.RecordLost, Warnings.Showing);
        // Loading after a loss must not throw but fill the table with the initial values.
        Saves.Load_SystemData_Parameter();
        Assert.Equal((SaveDataManager.InitialUpDateTime, 0), (Table.UpDateTime, Table.Memory));
    }

    /// <summary>
    /// The last case breaks stage 29 while the test asks for stage 4, so one bad stage sets the
    /// whole record aside.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("Stage4_HightScore", "x")]
    [InlineData("Stage29_StageClearInf", null)]
    public void AStageRecordThatDoesNotLoadIsSetAsideForTheLastGoodOne(string? key, string? value)
    {
        using (Start())
        {
            Saves.LoadStageScore("4");
            Saves.SaveStageData(4, 900);
            Store.Save(StageKey, Damaged(Store.Load(StageKey), key, value));
        }

        using var host = Start();
        Assert.Equal(900, Saves.LoadStageScore("4"));
        // Refused because 800 is below the restored 900; a record started afresh would have taken
        // it.
        Assert.False(Saves.SaveStageData(4, 800));
        Assert.Equal(StorageTrouble.RecordRestored, Warnings.Showing);
    }

    /// <summary>A system clock set past the last date that the runtime can hold still gives a time, which counts on from there.</summary>
    [Fact]
    public void AClockBeyondTheEndOfTimeStillWritesADateThatLoads()
    {
        // Records hold whole seconds, so the fraction in DateTime.MaxValue is lost.
        var lastSecond = new DateTime(9999, 12, 31, 23, 59, 59);
        using (Start())
        {
            Saves.CreateSystemData();
            // DateTime's constructors and arithmetic throw beyond MaxValue, so the bits of a tick
            // count one day past it are reinterpreted instead.
            Table.UpDateTime = Unsafe.BitCast<long, DateTime>(DateTime.MaxValue.Ticks + TimeSpan.TicksPerDay);
            Saves.Save_UpDateTime_Parameter();
        }

        using var host = Start();
        Saves.Load_SystemData_Parameter();
        // No warning may show: the date must be capped on saving, since a year of 10000 would be
        // refused on loading, as in the damaged records above.
        Assert.Equal((lastSecond, null), (Table.UpDateTime, Warnings.Showing));
    }

    [Fact]
    public void AStageKeepsItsFirstScoreAndThenOnlyBetterOnes()
    {
        using var host = Start();
        Assert.Equal(0, Saves.LoadStageScore("29"));

        long[] scores = [0, 0, 500, 500, 499];
        // The first 0 is taken because no score is stored yet, the second is not because it only
        // equals it; 500 beats 0, then 500 and 499 fail. ToList runs each save exactly once and in
        // order, which a lazy sequence would not ensure.
        Assert.Equal([true, false, true, false, false], scores.Select(score => Saves.SaveStageData(29, score)).ToList());

        Assert.Equal((500, 0), (Saves.LoadStageScore("29"), Saves.LoadStageScore("2")));
    }

    /// <summary>The record with the key removed, or its value changed; without a key, nothing is left.</summary>
    private static Dictionary<string, string> Damaged(Dictionary<string, string> record, string? key, string? value)
    {
        if (key is null)
        {
            return [];
        }

        record.Remove(key);
        if (value is not null)
        {
            record[key] = value;
        }

        return record;
    }

    /// <summary>
    /// The caller disposes of the host before starting the next one on the same folder. The manager
    /// is not returned, as tests reach it through SaveDataManager.Instance.
    /// </summary>
    private HeadlessHost Start()
    {
        var host = new HeadlessHost(dataFolder: folder.FullName);
        host.Spawn(new SceneObject("Saves").With(new SaveDataManager()));
        return host;
    }
}
