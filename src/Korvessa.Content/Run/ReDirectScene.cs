using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Run;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run;

/// <summary>The pause between a run and what follows. The curtain is down, so all it has to show is a notice in front of that.</summary>
internal static class ReDirectScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var notice = Panel(720, 132, Palette.Amber, opacity: 1).MovedTo(0, -200).With(
            At(-284, 2, new IconImage(Icons.Warning, 52) { Color = Palette.Amber }),
            Bilingual("No ad could be loaded. One moment...", "広告を読み込めませんでした。少々お待ちください。", TextStyles.Title, 560)
                .MovedTo(36, -2));
        var errorPanel = notice.Entering(y: -24).With(new Canvas { SortOrder = CanvasOrder.Services }).Hidden();
        return [errorPanel, new SceneObject("ReDirect").With(new ReDirectManager { AdsErrorPanelObj = errorPanel })];
    }
}
