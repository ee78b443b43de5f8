using Korvessa.Engine.Bundles;
using Korvessa.Engine.Music;
using Korvessa.Engine.Resources;
using Korvessa.Game.Foundation;
using static Korvessa.Game.Foundation.GameDataConst;

namespace Korvessa.Tests.Content.Data;

/// <summary>One stage's table and bundle, as the build ships them. It needs a host whose system table is loaded.</summary>
internal sealed class ShippedStage
{
    private readonly TimingData chart;

    public ShippedStage(int number)
    {
        Number = number;
        var folder = $"{PATH_SCENE_PROPERTIES}{SystemConst.SCENE_NAME_MAIN}/{Name}/";
        Table = PropertiesUtils.Parse(ResourceCatalog.Current.Load<string>(folder + FILE_STAGE));
        Bundle = BundleFile.Unpack(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "bundles", $"stage{number}")));
        chart = TimingData.FromJson(Bundle[Info("ChartFileName") + TimingData.FileExtension]);
    }

    public int Number { get; }

    public string Name => Info("StageName");

    public IReadOnlyDictionary<string, string> Table { get; }

    public IReadOnlyDictionary<string, byte[]> Bundle { get; }

    /// <summary>The named obstacles and the gate.</summary>
    public IEnumerable<(string Kind, string Id)> Obstacles => Cues(TrackIds.Stage).Select(Split);

    public IEnumerable<(string Kind, string Id)> TempoCues => Cues(TrackIds.Tempo).Select(Split);

    public IEnumerable<string> WallCommands => Cues(TrackIds.Monitor);

    /// <summary>A value of its table, by the key after the stage's name.</summary>
    public string? this[string key] => Table.GetValueOrDefault($"STAGE.{Name}.{key}");

    public string Info(string field) => GameDataBase.Instance.GetStringValue(GameDataBase.StageInfoKey(Number, field));

    /// <summary>One field of every setting of a kind that the chart calls for.</summary>
    public IEnumerable<string?> Settings(string kind, string field) =>
        Obstacles.Where(cue => cue.Kind == kind).Select(cue => this[$"OBSTRACT.{kind}.{cue.Id}.{field}"]);

    private static (string Kind, string Id) Split(string cue) => cue.Split('_') is [var kind, var id, ..] ? (kind, id) : (cue, "");

    private IEnumerable<string> Cues(string track) =>
        chart.Tracks.Single(candidate => candidate.Id == track).Events.Select(cue => cue.Text).OfType<string>().Distinct();
}
