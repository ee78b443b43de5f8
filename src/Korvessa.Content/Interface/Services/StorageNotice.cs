using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using Korvessa.Game.Run;

namespace Korvessa.Content.Interface.Services;

/// <summary>Tells the player, in the message window's manner, that their progress is at risk or has been restored.</summary>
/// <remarks>
/// It stands aside while the bike is on the road, where a window would cost the run, and comes back once the run is over.
/// </remarks>
internal sealed class StorageNotice : Component
{
    private SceneObject? drawing;
    private StorageTrouble? shown;

    private static StorageWarnings Warnings => GameHost.Current.Service<StorageWarnings>();

    private static bool IsRiding => MainSceneManager.InstanceOrNull?.Phase is RunPhase.Opening or RunPhase.Playing or RunPhase.Failing;

    protected override void OnFrame()
    {
        // What is showing can also grow worse, as when the copy that was to stand in for a damaged file is damaged too.
        var wanted = IsRiding ? null : Warnings.Showing;
        if (wanted != shown)
        {
            drawing?.Destroy();
            shown = wanted;
            drawing = shown is { } trouble ? Draw(trouble).Entering() : null;
            drawing?.SetParent(Owner);
        }
    }

    private static (string English, string Japanese, Color Mood) Words(StorageTrouble trouble) => trouble switch
    {
        StorageTrouble.SaveFailed => (
            "Your progress cannot be saved.\nCheck that the disk has room and that the data folder can be written to.",
            "進行状況を保存できません。ディスクの空き容量と、データフォルダーに書き込めるかをご確認ください。",
            Palette.Alert),
        StorageTrouble.RecordRestored => (
            "Your last save was damaged.\nThe save before it has been loaded in its place.",
            "最新のセーブデータが破損していたため、その前のデータを読み込みました。",
            Palette.Amber),
        _ => (
            "Your save was damaged and could not be restored.\nThe game starts afresh; the damaged file has been kept.",
            "セーブデータが破損していて復元できないため、最初から始めます。破損したファイルは残してあります。",
            Palette.Alert),
    };

    private SceneObject Draw(StorageTrouble trouble)
    {
        var (english, japanese, mood) = Words(trouble);
        return MessageWindow.Notice(english, japanese, mood, Dismiss);
    }

    private void Dismiss()
    {
        if (shown is { } trouble)
        {
            Warnings.Dismiss(trouble);
        }
    }
}
