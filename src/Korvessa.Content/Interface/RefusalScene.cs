using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;

namespace Korvessa.Content.Interface;

/// <summary>
/// Says that another copy of the game holds the data folder, in a window of its own, for a player who started it from a desktop and
/// has no console to read.
/// </summary>
public static class RefusalScene
{
    public const string Name = "Refusal";

    public const string English = "Korvessa is already running.\nClose the other window first.";

    private const string Japanese = "Korvessaはすでに起動しています。先に起動中のウィンドウを閉じてください。";

    /// <summary>Makes the scene known to a host that runs nothing else. Its button ends the game.</summary>
    public static void Install(GameHost host) => host.Scenes.Register(Name, () =>
    [
        new SceneObject(Name)
            .With(new Canvas { SortOrder = CanvasOrder.Messages })
            .With(MessageWindow.Notice(English, Japanese, Palette.Amber, () => GameHost.Current.Quit())),
    ]);
}
