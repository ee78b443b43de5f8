using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Tests.Engine.Ui;

public sealed class CanvasTests : IDisposable
{
    /// <summary>The pixel at 400 right of the middle and 200 above it.</summary>
    private static readonly Vector2 OnButton = new(1040, 160);

    private readonly HeadlessHost host = new();
    private readonly SceneObject button;
    private int clicks;

    public CanvasTests()
    {
        button = new SceneObject("Go") { Position = new(400, 200, 0) }.With(new Button(200, 80) { Clicked = () => clicks++ });
        host.Spawn(new SceneObject("Menu").With(new Canvas { SortOrder = 1 }).With(button));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 150, 0)]
    [InlineData(150, 0, 0)]
    public void AClickIsAPressAndAReleaseOnTheSameButton(float pressOffset, float releaseOffset, int expected)
    {
        host.Game.Pointer.Press(OnButton + new Vector2(pressOffset, 0));
        host.RunFrames();
        Assert.Equal(pressOffset == 0, button.Get<Button>().IsPressed);

        host.Game.Pointer.Release(OnButton + new Vector2(releaseOffset, 0));
        host.RunFrames(2);

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData("under a backdrop", false)]
    [InlineData("over a backdrop", true)]
    [InlineData("under a dead button", false)]
    [InlineData("under a plain plate", true)]
    [InlineData("masked away", false)]
    [InlineData("faded out", false)]
    [InlineData("edge-on", false)]
    [InlineData("facing away", false)]
    [InlineData("half turned", true)]
    public void AButtonIsListedAsReachableExactlyWhenAClickReachesIt(string state, bool isReachable)
    {
        Action arrange = state switch
        {
            "under a backdrop" => () => Cover(2, new Backdrop()),
            "over a backdrop" => () => Cover(0, new Backdrop()),
            "under a dead button" => () => Cover(2, new Button(2000, 2000) { IsPressable = false }),
            "under a plain plate" => () => Cover(2, new Plate(2000, 2000)),
            "masked away" => () => button.Parent!.Add(new Mask(300, 300)),
            "faded out" => () => button.Parent!.Add(new Fade { Opacity = 0 }),
            _ => () => button.Transform.LocalEuler = new(0, state == "edge-on" ? 90 : state == "facing away" ? 180 : 45, 0),
        };
        arrange();

        host.Click(OnButton);

        Assert.Equal(isReachable ? 1 : 0, clicks);
        Assert.Equal(isReachable, Screenwise.Reachable("Go") is not null);
    }

    [Fact]
    public void AButtonThatHasSlidOffThePictureCannotBeClickedFromTheBarBesideIt()
    {
        button.Transform.LocalPosition += new Vector3(400, 0, 0);

        host.Click(OnButton + new Vector2(400, 0));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AFingerPressesButtonsOnAPictureOfAnySize()
    {
        host.Game.Screen.Fit(2560, 1440);
        var place = Screenwise.Reachable("Go")!.Centre;

        host.Game.Pointer.ReportTouch(3, TouchPhase.Began, place);
        host.RunFrames();
        host.Game.Pointer.ReportTouch(3, TouchPhase.Ended, place);
        host.RunFrames();

        Assert.Equal(0, Vector2.Distance(OnButton * 2, place), 0.01);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APlateIsPaintedAsFarAsItsFillAndItsMaskAllowAndAsFaintAsItsGroups()
    {
        button.With(new Fade { Opacity = 0.5f }).With(new Mask(1000, 20))
            .With(new SceneObject("Meter").With(new Fade { Opacity = 0.5f }).With(new Plate(200, 80) { Fill = 0.25f }));

        CanvasSystem.Current.Paint(null);

        var corners = CanvasSystem.Current.Overlay.Vertices.ToArray();
        Assert.Equal(0, Vector2.Distance(new(300, 190), corners.Select(corner => corner.Position).Aggregate(Vector2.Min)), 0.6);
        Assert.Equal(0, Vector2.Distance(new(350, 210), corners.Select(corner => corner.Position).Aggregate(Vector2.Max)), 0.6);
        Assert.All(corners, corner => Assert.Equal(0.25f, corner.Color.W, 0.001));
    }

    /// <summary>As the speed meter's wave is between two changes of speed.</summary>
    [Fact]
    public void AShapeWithNoColourIsNotPainted()
    {
        var wave = new Arc(80, 7) { Color = Color.Clear, Glow = 0.8f, IsAdditive = true };
        button.With(new SceneObject("Wave").With(wave));
        CanvasSystem.Current.Paint(null);
        var unseen = CanvasSystem.Current.Overlay.Vertices.Length;

        wave.Color = Color.White;
        CanvasSystem.Current.Paint(null);

        Assert.Equal(0, unseen);
        Assert.NotEqual(0, CanvasSystem.Current.Overlay.Vertices.Length);
    }

    private void Cover(int order, CanvasElement element) =>
        host.Spawn(new SceneObject("Cover").With(new Canvas { SortOrder = order }).With(element));
}
