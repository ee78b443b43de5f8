using Korvessa.Content;
using Korvessa.Content.Menus.Title;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Game.Menus.Title;
using Korvessa.Playtest.Piloting;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Tests.Game.Menus;

/// <summary>
/// The real title on a headless host, with empty scenes to leave for. Disposing of it fails the test after any logged error.
/// </summary>
public sealed class TitleFixture : IDisposable
{
    private readonly FaultCheck faults;

    /// <summary>Loads the title and runs none of its frames. In the EEA the consent dialog is answered with advertising left off.</summary>
    /// <param name="progress">Edits the save before the title reads it.</param>
    /// <param name="isDebug">The title's developer switch.</param>
    public TitleFixture(Action<ParameterTable>? progress = null, string country = "JP", GameSettings? settings = null, bool isDebug = false)
    {
        faults = new FaultCheck(Host);
        Host.Game.Provide(settings ?? new GameSettings());
        GameContent.Install(Host.Game);
        Host.Game.Scenes.Register(SCENE_NAME_TITLE, () => TitleScene.Build(isDebug));
        Host.Game.Scenes.Register(SCENE_NAME_MAIN, () => []);
        Host.Game.Scenes.Register(SCENE_NAME_CREDIT, () => []);
        Host.Game.Service<Region>().Country = country;
        PersistentServices.Spawn();
        Host.RunFrames();

        AdsRewardControl.Instance.Init_AdsRewardControl();
        Host.RunFrames(2);
        if (!AdsRewardControl.Instance.IsReady)
        {
            Host.Tap("Accept");
        }

        Table.UpDateTime = SaveDataManager.InitialUpDateTime;
        progress?.Invoke(Table);
        SaveDataManager.Instance.SystemDataSave_ALL_Parameter();
        Host.Game.Scenes.Load(SCENE_NAME_TITLE);
    }

    public static ParameterTable Table => ParameterTable.Instance;

    /// <summary>The table as the next launch would find it.</summary>
    public static ParameterTable Saved
    {
        get
        {
            SaveDataManager.Instance.Load_SystemData_Parameter();
            return Table;
        }
    }

    public static IEnumerable<string> BoardTexts => TitleManager.Instance.MessageBoardCtl.MessageTextMeshList.Select(face => face.Text);

    public HeadlessHost Host { get; } = new();

    /// <summary>The first stage is cleared, so Run leads to the route window.</summary>
    public static void Returning(ParameterTable table) => table.StageClearInf |= STAGE_CLEAR_PRACTICE1;

    /// <summary>A returning player whose last run began this long ago.</summary>
    public static Action<ParameterTable> Charging(double seconds = 0, int memory = 0) => table =>
    {
        Returning(table);
        (table.UpDateTime, table.Memory) = (GameHost.Current.LocalNow.AddSeconds(-seconds), memory);
    };

    /// <summary>Skips the logo and lets the menu settle.</summary>
    public TitleFixture InMenu()
    {
        Host.AwaitText("CLICK TO START");
        Host.Click(new Vector2(640, 360));
        Host.RunSeconds(1);
        return this;
    }

    public void AwaitScene(string name) => Host.Await(() => Host.Game.Scenes.Active.Name == name);

    /// <inheritdoc cref="FaultCheck.Expect"/>
    public void ExpectFault(string text) => faults.Expect(text);

    public void Dispose()
    {
        Host.Dispose();
        faults.AssertNoOthers();
    }
}
