using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Interface.Services;

/// <summary>The game's own advertisement card, with its countdown.</summary>
internal sealed class HouseAdView : ServiceView<HouseAd>
{
    private const int Frames = 9;
    private const float FramesPerSecond = 1.4f;

    protected override HouseAd? Showing => GameHost.Current.Service<Advertising>().Showing;

    protected override SceneObject Draw(HouseAd ad) =>
        At(0, 0, new Plate(Canvas.Width + 4, Canvas.Height + 4)
        {
            Color = Palette.Ink,
            EndColor = Color.Hex(0x24124E),
            BlocksPointer = true,
        }).With(
            Tunnel().MovedTo(330, 10),
            At(-580, 316, new Label("ADVERTISEMENT  広告", TextStyles.Caption) { Align = TextAlign.Left }),
            At(-560, 130, new Label("KORVESSA", TextStyles.Display.Sized(92)) { Align = TextAlign.Left }).Entering(x: -60),
            At(-300, 70, new Plate(540, 4) { Slant = Slant, Color = Palette.Alert, EndColor = Color.Clear }),
            Bilingual("Thirty routes. Thirty songs.", "30のルートと、30の楽曲。", TextStyles.Heading.Sized(36), 600, TextAlign.Left)
                .MovedTo(-570, -4).Entering(x: -60, delay: 0.2f),
            At(-562, -96, new IconImage(Icons.Headphones, 34) { Color = Palette.Accent }).Entering(delay: 0.4f),
            Bilingual("Best with headphones", "ヘッドホンの使用がおすすめです", TextStyles.Message.Sized(20), 400, TextAlign.Left)
                .MovedTo(-530, -99).Entering(delay: 0.4f),
            Countdown(ad).MovedTo(570, 292),
            ad.IsRewarded ? Reward(ad) : Group("NoReward"));

    /// <summary>Square frames that rush towards the viewer.</summary>
    private static SceneObject Tunnel() => Group("Tunnel")
        .With(new Halo(620, 620) { Color = Palette.Alert.WithAlpha(0.3f), IsAdditive = true })
        .With(Enumerable.Range(0, Frames).Select(index =>
        {
            var color = index % 3 == 0 ? Palette.Alert : Palette.Accent;
            var frame = new Plate(400, 400) { Border = 4, Glow = 0.5f };
            return At(0, 0, frame).With(new Ambient((target, time) =>
            {
                var nearness = Scalar.Repeat((index + time * FramesPerSecond) / Frames, 1);
                target.Turned(0, 0, 30 * nearness - 30).Transform.LocalScale = new Vector3(0.08f * MathF.Pow(16, nearness));
                frame.Color = color.WithAlpha(MathF.Sin(nearness * MathF.PI));
            }));
        }));

    private static SceneObject Countdown(HouseAd ad) => Group("Countdown")
        .With(new Arc(34, 34) { Color = Palette.Ink })
        .With(new Arc(34, 4) { Color = Palette.Steel })
        .With(new Arc(34, 4) { Color = Palette.Accent }, out var ring)
        .With(new Label("", TextStyles.Number.Sized(32)), out var number)
        .With(new Ambient((_, _) =>
        {
            ring.Fill = ad.SecondsLeft / HouseAd.Seconds;
            number.SetNumber((long)MathF.Ceiling(ad.SecondsLeft));
        }));

    private static SceneObject Reward(HouseAd ad) => Group("Reward", 0, -296).With(
        Bilingual("Watch to the end for your reward.", "最後まで見ると報酬を受け取れます。", TextStyles.Message.Sized(18), 500, TextAlign.Left)
            .MovedTo(-580, -2),
        SecondaryButton("SKIP", 170, 58, ad.Skip, "スキップ").MovedTo(520, 0));
}
