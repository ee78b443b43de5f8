using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Foundation;

public sealed class SaveDataManagerTests : IDisposable
{
    private const string SystemKey = "HFZH_Ctzf.fys?tag=SystemData&encrypt=true&password=RovoviZazez";

    private static readonly DateTime Evening = new(2031, 3, 4, 21, 6, 7);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-");

    private static ParameterTable Table => ParameterTable.Instance;

    private static SaveDataManager Saves => SaveDataManager.Instance;

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(CultureScope.Awkward), MemberType = typeof(CultureScope))]
    public void ProgressSurvivesARestartInAnotherLocale(string culture)
    {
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

        Saves.CreateSystemData();
        Saves.Save_Memory_Parameter();
        Saves.Save_TotalScore_Parameter();

        var record = Saves.LoadSystemData();
        Assert.Equal(("2000-01-01 00:00:00", "2", "900"), (record["UpDateTime"], record["Memory"], record["TotalScore"]));
        Assert.Equal(8, record.Values.Count(value => value == "0"));
    }

    [Fact]
    public void AnOlderRecordMayLackTheCountsAndHoldALocalDateButNothingElse()
    {
        using var scope = new CultureScope("de-DE");
        using var host = Start();
        Saves.CreateSystemData();
        var store = host.Game.Service<SaveStore>();
        var record = store.Load(SystemKey);
        record["UpDateTime"] = Evening.ToString(CultureInfo.CurrentCulture);
        record.Remove("TotalPlayNum");
        store.Save(SystemKey, record);
        Table.TotalPlayNum = 5;

        Saves.Load_SystemData_Parameter();
        Assert.Equal((Evening, 0), (Table.UpDateTime, Table.TotalPlayNum));

        record.Remove("Memory");
        store.Save(SystemKey, record);
        Assert.Throws<KeyNotFoundException>(Saves.Load_SystemData_Parameter);
    }

    [Fact]
    public void AStageKeepsItsFirstScoreAndThenOnlyBetterOnes()
    {
        using var host = Start();
        Assert.Equal(0, Saves.LoadStageScore("29"));

        long[] scores = [0, 0, 500, 500, 499];
        Assert.Equal([true, false, true, false, false], scores.Select(score => Saves.SaveStageData(29, score)).ToList());

        Assert.Equal((500, 0), (Saves.LoadStageScore("29"), Saves.LoadStageScore("2")));
    }

    private HeadlessHost Start()
    {
        var host = new HeadlessHost(dataFolder: folder.FullName);
        host.Spawn(new SceneObject("Saves").With(new SaveDataManager()));
        return host;
    }
}
