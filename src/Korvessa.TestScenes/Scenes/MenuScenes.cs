/*
 * Builds two menu scenes, each as a list of objects with a driver whose methods the bench's
 * buttons call. CommandWindow sets the game's own window among the things it draws on, and locks
 * the buttons while the driver is in transition. SelectMenu makes a small panel instead, and hands
 * the driver's callbacks to the animation that slides it.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Run.Display;
using Korvessa.Content.Scenery;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Run;
using Korvessa.TestScenes.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.TestScenes.Scenes;

internal static class MenuScenes
{
    private const float SlideTime = 1.5f;

    public static IEnumerable<SceneObject> CommandWindow(Bench bench)
    {
        var root = new SceneObject("Driver");
        // The buttons are made while the driver is still being initialised, so their clicks look
        // it up on root when they come.
        var driver = root.Add(new TestSceneManager
        {
            OpenButton = bench.AddButton("CLEAR MENU", () => root.Get<TestSceneManager>().OnClick_Start()),
            RightButton = bench.AddButton("FAIL MENU", () => root.Get<TestSceneManager>().OnClick_Right()),
        });
        bench.AddButton("CURTAIN", driver.OnClicl_Open);

        // A click can get between the moving curtain's pieces, and the curtain takes only one request at a time.
        root.Add(new Ambient((_, _) => bench.SetLocked(driver.isTransitionWait)));

        // The window shows the totals on the run's display, and asks the director which stage a restart is for. No run begins.
        var display = new RunDisplay();
        var director = new SceneObject("Director").With(new MainSceneManager { IsEnabled = false, SoundeMessageBoardObj = display.Board });
        var road = TubeFloors.Build(RoadFloor.Down, new RoadLook(FloorPattern.Grid, 0x4A78C8, 0x35D6FF).Solid());
        return [Props.RunView(), road, director, display.Root, Content.Menus.CommandWindow.Build(), root];
    }

    public static IEnumerable<SceneObject> SelectMenu(Bench bench)
    {
        var panel = Group("Menu").With(new Canvas { SortOrder = CanvasOrder.Menus });
        // The driver needs the panel and the animation needs the driver's callbacks, hence this
        // order: panel, driver, animation.
        var driver = new SelectMenuTestCtl { PanelObj = panel };
        var plate = Panel(620, 150).With(new Fade(), out var fade)
            .With(Bilingual("Test panel", "テスト用パネル", TextStyles.Heading, 560));
        panel.With(plate).With(Openable(DisplayAnimation.OPEN_KEY, SlideTime, Show, driver.OpenAnimComplete, driver.AnimationComplete));
        bench.AddButton("OPEN / CLOSE", driver.OnClickButton);
        return [Props.RunView(), panel, new SceneObject("Driver").With(driver)];

        void Show(float openness)
        {
            // At an openness of 0 the plate is clear and 300 units to the left, at 0.5 half clear
            // and 150 to the left, at 1 opaque and in place.
            fade.Opacity = openness;
            plate.MovedTo(-300 * (1 - openness), -30);
        }
    }
}
