using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Storage;

/// <summary>The host's small settings that outlive it, as texts by key. Each change is written at once.</summary>
public sealed class Preferences
{
    private readonly RecordFile file = new(Path.Combine(GameHost.Current.Options.DataFolder, "preferences.json"), isProgress: false);

    /// <summary>Null when the key has never been set.</summary>
    public string? Get(string key) => file.Record?.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        var record = file.Record?.ToDictionary() ?? [];
        record[key] = value;
        file.Save(record);
    }
}
