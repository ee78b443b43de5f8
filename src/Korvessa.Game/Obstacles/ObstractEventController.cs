using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles;

/// <summary>A kind whose cues name one of several settings in the stage's table: "SHUTTER_2" takes "OBSTRACT.SHUTTER.2.*".</summary>
/// <param name="word">The kind's word in the table's keys.</param>
/// <param name="eventIDHead">With the cue's id, this keys a setting.</param>
public abstract class ObstractEventController<TSetting>(string word, string eventIDHead) : ObstractKindController
{
    protected Dictionary<string, TSetting> Settings => field ??= ReadSettings();

    /// <summary>The setting of the present appearance.</summary>
    protected TSetting Setting => Settings[eventIDHead + Appearance.EventID];

    public override bool HasEvent(string eventID) => Settings.ContainsKey(eventIDHead + eventID);

    /// <param name="head">The start of the setting's keys, up to and including the dot after its number.</param>
    protected abstract TSetting ReadSetting(GameDataBase gameDB, string head);

    private Dictionary<string, TSetting> ReadSettings()
    {
        var gameDB = GameDataBase.Instance;
        var head = ObstMangaer.StageKey($"OBSTRACT.{word}.");
        return Enumerable.Range(1, gameDB.GetIntValue(head + "Num", missing: 0))
            .ToDictionary(i => $"{eventIDHead}{i}", i => ReadSetting(gameDB, $"{head}{i}."));
    }
}
