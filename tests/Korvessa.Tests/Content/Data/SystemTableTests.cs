/*
 * Checks the system table's stage rows and messages through GameDataBase, as the game itself reads
 * them. Each test gets a fresh headless host, and the constructor must install the content, spawn
 * the services and run frames before GameDataBase is asked for anything.
 */
using Korvessa.Content;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Content.Data;

public sealed class SystemTableTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SystemTableTests()
    {
        GameContent.Install(host.Game);
        PersistentServices.Spawn();
        host.RunFrames();
    }

    private static GameDataBase Tables => GameDataBase.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryStageHasAWholeRowInTheModeOfItsColumn()
    {
        var fields = "StageName DispName GameMode GameLevel SpeedLevel SoundFileName ChartFileName ClearMessage ClearFontSize".Split(' ');
        // Index pairs each stage number with its column, and the column doubles as the StageLevel
        // value expected of that stage.
        var cells = SettingArrayConst.RouteButtonStageNoArray.SelectMany(row => row.Index());

        foreach (var (column, stageNo) in cells.Where(cell => cell.Item != SettingArrayConst.NO_ROUTE))
        {
            Assert.All(fields, field => Assert.NotEmpty(Tables.GetStringValue(GameDataBase.StageInfoKey(stageNo, field))));
            // The mode, last-stage mark and speed read below are those of the stage loaded here,
            // so it must come first. Stage 29 alone may be the last.
            Tables.Init_StageInfo(stageNo);
            Assert.Equal(((StageLevel)column, stageNo == 29), (Tables.StageMode, Tables.IsLastStage));
            Assert.InRange(Tables.SpeedLevel, 1, 5);
        }
    }

    /// <param name="buttons">For M1, M2 and so on: "?" where the game reads the answer, "." where it does not.</param>
    [Theory]
    [InlineData("NORMAL.TITLE", "?..?...")]
    [InlineData("NORMAL.QUIT", "?")]
    [InlineData("NORMAL.SHARE", "?")]
    [InlineData("ROUTE.SELECT", "?")]
    [InlineData("LOAD.SELECT", "?.")]
    [InlineData("NORMAL.RUN", "??.?....")]
    [InlineData("NORMAL.CONTINUE", "???....")]
    [InlineData("NORMAL.RESTART", "?.")]
    [InlineData("NORMAL.RETURN", "?.")]
    [InlineData("NORMAL.BACK", "?.")]
    public void EveryMessageIsInBothLanguagesAndOffersNoOnlyWhereThatCounts(string section, string buttons)
    {
        // The position gives the message number: "?..?..." wants YESNO for M1 and M4 and OK for
        // the other five.
        foreach (var (index, kind) in buttons.Index())
        {
            var key = $"MESSAGEDATA.{section}.M{index + 1}.";
            Assert.NotEmpty(Tables.GetStringValue(key + "Word"));
            // Asks for at least one hiragana character, so English text copied into the Japanese
            // entry fails, and for no semicolon anywhere.
            Assert.Matches(@"^[^;]*\p{IsHiragana}[^;]*$", Tables.GetStringValue(key + "JWord"));
            Assert.Equal(kind == '?' ? "YESNO" : "OK", Tables.GetStringValue(key + "ButtonKind"));
        }
    }
}
