/*
 * Assembles the title screen and wires its objects to the controllers that run it. Build makes the
 * logo, stage, menu and board first, because the controllers are given references to them. Opening
 * passes the objects, stops and durations of the intro to a TitleLogController, and Indicator does
 * the same for a ConditionInfController. Both end up on one Director object beside the
 * TitleManager, which holds them too. The two controllers share the stage's window and ghost bike,
 * so a change to either object affects both.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Menus;
using Korvessa.Game.Menus.Title;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus.Title;

/// <summary>The title: the logo and the menu on the left, the bike on its belt on the right, a city at sundown behind them.</summary>
internal static class TitleScene
{
    /// <param name="isDebug">For developers: the run charge is always complete and no advertisement is shown.</param>
    public static IEnumerable<SceneObject> Build(bool isDebug = false)
    {
        var (camera, logo, stage) = (TitleView.Camera(), new TitleLogo(), new TitleStage());
        // The stage has to exist by now, since the menu watches whether its root is active.
        var menu = new TitleMenu(stage.Root);
        var board = TitleBoard.Build(out var boardController);
        // The darkness, the logo and the board are measured in wall units, so they hang under the
        // wall and are not returned by themselves.
        var wall = TitleView.Wall().With(logo.Darkness, logo.Root, board);
        var routes = RouteWindow.Build();
        var routeCanvas = Group("Routes").With(new Canvas { SortOrder = CanvasOrder.Menus }).With(routes).Hidden();
        var eye = Eye().MovedTo(556, 196).Entering();

        // The opening and the indicator must be added before the TitleManager, whose initializer
        // reads the variables that these calls fill.
        var director = Group("Director")
            .With(boardController)
            .With(Opening(logo, stage, menu, board), out var opening)
            .With(Indicator(stage, menu), out var indicator)
            .With(new StartTextControl { startTextObj = menu.Prompt })
            .With(new TitleManager
            {
                isDebug = isDebug,
                TitleLogCtl = opening,
                ConditionInfCtl = indicator,
                MessageBoardCtl = boardController,
                SelectWindowObj = routes,
                SelectCanvas = routeCanvas,
                PolicyButtonObj = menu.Policy,
                ConsentButtonObj = menu.Consent,
                ShareButtonObj = menu.Share,
                CircleEyeObj = eye,
                CameraObj = camera,
                OriginPos = stage.Root,
            });

        // The list is complete when the method returns, not built as it is enumerated. The eye
        // joins the menu's canvas here because it is made after the menu.
        return [camera, TitleView.Surroundings(), wall, stage.Root, menu.Root.With(eye), routeCanvas, director];
    }

    /// <summary>
    /// TitleLogo reads its progress from the upper bar's height, so the bar's stops must come from
    /// its constants. At 0 the outline is undrawn and at Opened, 62, it is full; the hologram fades
    /// from 0.7 at 0 to nothing at Raised, 104; the afterglow is spent at 150, half of Gone. The
    /// lower bar mirrors every stop. Logo_EndPos and Logo_WallPos must likewise stay Arrival and
    /// Home, between which the logo measures its travel.
    /// </summary>
    private static TitleLogController Opening(TitleLogo logo, TitleStage stage, TitleMenu menu, SceneObject board) => new()
    {
        Up_MaskObj = logo.UpperBar,
        Down_MaskObj = logo.LowerBar,
        TitleParentObj = logo.Root,
        TitleLineObj = logo.Line,
        TitleFrameObj = logo.Frame,
        TitleReadyObj = logo.Ready,
        TitleCompleteObj = logo.Complete,
        TitlePlaneObj = logo.Finished,
        MessageBoardObj = board,
        PlaneObj = stage.Root,
        BikeObj = stage.Ghost,
        WindowMaskObj = stage.Window,
        WindowFrame1Obj = stage.WindowFrames[0],
        WindowFrame2Obj = stage.WindowFrames[1],
        Window2MaskObj = menu.Window,
        Window2Frame1Obj = menu.WindowFrames[0],
        Window2Frame2Obj = menu.WindowFrames[1],
        RunButtonMaskObj = menu.RunStandIn,
        CreditButtonMaskObj = menu.CreditStandIn,
        RunButtonObj = menu.Run,
        CreditButtonObj = menu.Credit,
        QuitButtonObj = menu.Quit,
        AdsButtonObj = menu.Ads,
        Up_Mask_StartPos = Vector3.Zero,
        Up_Mask_UpEndPos = Vector3.UnitY * TitleLogo.Opened,
        Up_Mask_ReadyPos = Vector3.UnitY * TitleLogo.Raised,
        Up_Mask_CompPos = Vector3.Zero,
        Up_Mask_EndPos = Vector3.UnitY * TitleLogo.Gone,
        Down_Mask_StartPos = Vector3.Zero,
        Down_Mask_DownEndPos = -Vector3.UnitY * TitleLogo.Opened,
        Down_Mask_ReadyPos = -Vector3.UnitY * TitleLogo.Raised,
        Down_Mask_CompPos = Vector3.Zero,
        Down_Mask_EndPos = -Vector3.UnitY * TitleLogo.Gone,
        Logo_StartPos = new(-30, 20, -160),
        Logo_StartEular = new(14, 20, 0),
        Logo_EndPos = TitleLogo.Arrival,
        Logo_EndEular = Vector3.Zero,
        Logo_WallPos = TitleLogo.Home,
        Plane_StartPos = TitleStage.Home + new Vector3(0, -4, 0),
        Plane_EndPos = TitleStage.Home,
        Board_StartEular = new(-180, 0, 0),
        Board_EndEular = Vector3.Zero,
        StartMoveTime = 1.1f,
        ReadyScaleTime = 0.4f,
        ReadyMoveTime = 0.8f,
        CompMoveTime = 2.4f,
        WallMoveTime = 2.4f,
    };

    /// <summary>
    /// The distances depend on the sizes in TitleStage. The window's pane reaches from -2.4 to 2.4,
    /// so the markers at -2.8 and 2.9 lie just outside it at either end. The road stops at z 12, so
    /// the run's end at 11 is still on it.
    /// </summary>
    private static ConditionInfController Indicator(TitleStage stage, TitleMenu menu)
    {
        // A marker carries nothing but a position on the road's axis. It is given no parent, so it
        // does not follow the stage's turning.
        static SceneObject Along(float z) => new("Marker") { Position = new(0, 0, z) };

        return new ConditionInfController
        {
            StartPosObj = Along(-2.8f),
            DispPosObj = Along(1),
            EndPosObj = Along(2.9f),
            BeltStartPosObj = Along(0),
            BeltEndPosObj = Along(-1.1f),
            RunEndPosObj = Along(11),
            BeamObj = stage.Beam,
            ReadyWordObj = menu.Ready,
            ChargingWordObj = menu.Charging,
            RunningWordObj = menu.Running,
            WindowMaskObj = stage.Window,
            BikeObj = stage.Ghost,
            Bike2Obj = stage.Bike,
            Bike2LightObj = stage.BikeLight,
            BikeHoloObj = stage.ChargingBike,
            BikeHoloLightObj = stage.ChargingLight,
            BikeBeltObj = stage.Belt,
            BikeMatChangeObj = stage.Body,
            BikeRunMaterial = TitleStage.RunningPaint,
            MoveTime = 0.5f,
            BeltTime = 0.4f,
            RunTime = 0.6f,
        };
    }

    /// <summary>Broken rings that turn against each other round a wandering pupil.</summary>
    private static SceneObject Eye() => Group("Eye")
        .With(new Halo(170, 170) { Color = Palette.Ink.WithAlpha(0.8f) })
        .With(Enumerable.Range(0, 3).Select(ring => Group("Ring").With(Ambient.Spin(ring % 2 == 0 ? 24 : -36)).With(
            Enumerable.Range(0, 3).Select(third =>
                At(0, 0, new Arc(48 - ring * 10, 3) { Start = third * 120 + ring * 40, Sweep = 84, Color = Palette.Alert })))))
        .With(At(0, 0, new Arc(10, 10) { Color = Color.White, Glow = 0.5f })
            .With(new Ambient((pupil, time) => pupil.MovedTo(8 * MathF.Sin(time * 0.8f), 4 * MathF.Sin(time * 1.3f)))));
}
