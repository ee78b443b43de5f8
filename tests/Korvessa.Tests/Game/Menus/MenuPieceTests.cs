/*
 * Tests the moving parts of the menus one at a time, without a game scene around them. Each test
 * spawns its piece on a bare headless host and starts a movement, then runs the host for a set
 * time, often stopping in mid-movement to interrupt it. What counts is the resting state and how
 * often the callbacks came.
 */
using Korvessa.Content.Menus;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Menus;

namespace Korvessa.Tests.Game.Menus;

public sealed class MenuPieceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share a host, and
    /// Dispose ends it after each.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFlipButtonReportsEachFlipOnceAndSnapsShutInSilence()
    {
        var button = ReportingButton(out var reports);

        button.Click_Button();
        host.RunSeconds(0.25);
        // This click falls in the middle of the flip and must be dropped. If it counted, the list
        // would not hold a single true.
        button.Click_Button();
        host.RunSeconds(0.25);
        Assert.Equal([true], reports);

        // The beam is still on its way.
        button.NoSelectChange();
        // With IsNoClick set, the click below must do nothing, otherwise the button would open
        // again and add a second true.
        button.IsNoClick = true;
        button.Click_Button();
        host.RunSeconds(1);
        Assert.Equal([true], reports);
        AssertShut(button);
    }

    [Fact]
    public void AnOpenButtonInTheMiddleOfAFlipSnapsShutAtOnceAndStaysShut()
    {
        var button = ReportingButton(out var reports);
        button.Click_Button();
        host.RunSeconds(1);

        button.Click_Button();
        host.RunSeconds(0.2);
        button.NoSelectChange();
        // Checked before another frame runs, since the button has to count as shut from the call
        // itself. The interrupted closing must not report its false later either.
        Assert.False(button.IsOpen);
        host.RunSeconds(1);

        Assert.Equal([true], reports);
        AssertShut(button);
        // Snapping shut must not disable the button, so a new click opens it and reports again.
        button.Click_Button();
        host.RunSeconds(1);
        Assert.Equal([true, true], reports);
    }

    [Fact]
    public void ASliderFollowsItsCurveInScaledTimeAndTurnsBackFromWhereItIs()
    {
        var slider = host.Spawn(new SceneObject("Panel"))
            .Add(new PanelSlider { inPosition = new(100, 0, 0), animCurve = new((0, 0), (0.5f, 0.8f), (1, 1)) });
        List<string> ends = [];
        Time.Scale = 0.5f;

        slider.SlideIn(() => ends.Add("in"));
        // At half speed one second counts as 0.5, where the curve gives 0.8, so the panel stands
        // at 0.8 of 100, which is 80.
        host.RunSeconds(1);
        Assert.Equal(80, slider.Transform.LocalPosition.X, 0.1);

        // Starts from 80 in mid-slide and replaces the slide in, whose callback must then not
        // come: "out" is the only entry.
        slider.SlideOut(() => ends.Add("out"));
        host.RunSeconds(3);
        Assert.Equal(Vector3.Zero, slider.Transform.LocalPosition);
        Assert.Equal(["out"], ends);
    }

    [Fact]
    public void ARelativeSlideOfNoDurationEndsAtOnce()
    {
        var slider = host.Spawn(new SceneObject("Panel") { Position = new(5, 0, 0) })
            .Add(new PanelSlider { isRelation = true, relationPosition = new(0, 7, 0), duration = 0 });
        var place = Vector3.Zero;

        // No frame is run after this call, so the callback has to come from within it. Sliding out
        // subtracts the relative position: (5, 0, 0) less (0, 7, 0) is (5, -7, 0).
        slider.SlideOut(() => place = slider.Transform.LocalPosition);

        Assert.Equal(new Vector3(5, -7, 0), place);
    }

    [Fact]
    public void APanelFlipsFromItsSlatsToItsPictureAndBack()
    {
        var (slat, back, image) = (new SceneObject("Slat") { Euler = new(0, 90, 0) }, new SceneObject("Back"), new SceneObject("Image"));
        var panel = host.Spawn(new SceneObject("Panel").With(slat, back, image))
            .Add(new MenuPanelController { PanelObjList = [slat], PanelBackObj = back, PanelImageObj = image });

        panel.PanelOpenClose();
        host.RunSeconds(0.7);
        // Comes 0.7 seconds into the flip and must be ignored, because a second later the picture
        // is expected to be up, not the slats.
        panel.PanelOpenClose();
        host.RunSeconds(1);
        Assert.Equal((false, true, 0), (slat.IsActive, image.IsActive, image.Transform.LocalEuler.X));

        panel.PanelOpenClose();
        host.RunSeconds(1.1);
        Assert.Equal((true, false, 90), (slat.IsActive, back.IsActive, slat.Transform.LocalEuler.Y));
    }

    /// <summary>
    /// Builds a flip button whose callback is the Add of a fresh list, so each report becomes one
    /// entry and the list shows both their number and their order.
    /// </summary>
    private MenuButtonController ReportingButton(out List<bool> reports)
    {
        var button = host.Spawn(FlipButton.Build("GO", "", 200, 60, Color.White)).Get<MenuButtonController>();
        button.Add_ButtonCallBack((reports = []).Add);
        return button;
    }

    /// <summary>
    /// Shut means more than the flag: the beam is back at -100, half the button's width of 200 to
    /// the left, and the text is turned edge-on at 90 degrees.
    /// </summary>
    private static void AssertShut(MenuButtonController button)
    {
        Assert.False(button.IsOpen);
        Assert.Equal((-100, 90), (button.BeamLineObj.Transform.LocalPosition.X, button.SelectTextObj.Transform.LocalEuler.Y));
    }
}
