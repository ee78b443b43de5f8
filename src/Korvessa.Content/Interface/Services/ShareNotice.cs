using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Interface.Services;

/// <summary>Says for a moment where a share has gone.</summary>
internal sealed class ShareNotice : Component
{
    private const float Seconds = 4;

    private SceneObject? notice;

    protected override void OnCreate() => GameHost.Current.Service<Sharing>().Shared += OnShared;

    protected override void OnDestroy() => GameHost.Current.Service<Sharing>().Shared -= OnShared;

    private void OnShared(string? imagePath)
    {
        StopRoutines();
        StartRoutine(imagePath is null
            ? Show("Copied to the clipboard.", "クリップボードにコピーしました。")
            : Show("Screenshot saved. Its path is on the clipboard.", "画像を保存し、保存先をクリップボードにコピーしました。"));
    }

    private IEnumerator<Wait> Show(string english, string japanese)
    {
        notice?.Destroy();
        notice = Panel(660, 76, Palette.Good, opacity: 1).MovedTo(0, 306).With(
            At(-284, 2, new IconImage(Icons.Check, 34) { Color = Palette.Good, Glow = 0.5f }),
            Bilingual(english, japanese, TextStyles.Message.Sized(22), 550, TextAlign.Left).MovedTo(-250, -2)).Entering(y: 40);
        notice.SetParent(Owner);
        yield return Wait.RealSeconds(Seconds);
        notice.Destroy();
    }
}
