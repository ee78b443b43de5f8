using System.Collections.Immutable;

namespace Korvessa.Studio.Charts;

/// <summary>
/// A kind of obstacle that a chart calls by name, and the room it needs. <see cref="All"/> is the list of kinds that the game's
/// own list, its templates and the tests are checked against.
/// </summary>
/// <param name="Cue">Its name on the stage track and in its table keys.</param>
/// <param name="Switch">The word after "OBSTRACT.BASIC." that makes the game build it; the gate has none.</param>
/// <param name="ShowSeconds">The least appearance time in which it can show its way through.</param>
/// <param name="ClearBeats">Beats before it in which nothing else may arrive, for the rider to get into place.</param>
internal sealed record ObstacleKind(string Cue, string? Switch, double ShowSeconds, int ClearBeats)
{
    /// <summary>Beats after any of them in which no scheduled obstacle may arrive.</summary>
    public const int RecoveryBeats = 4;

    public static readonly ObstacleKind Words =
        new("TEXT", "Text", 1.2, 4) { Settings = ["DispWord", "DispKind", "Apperkind"], IsWorded = true, ExtraBeats = 2 };

    public static readonly ObstacleKind Letters =
        new("ASCII", "Ascii", 1.5, 4) { Settings = ["AsciiWord", "AnimKind", "AnimTime"], IsWorded = true };

    public static readonly ObstacleKind Shutter = new("SHUTTER", "Shutter", 2.5, 8) { Settings = ["ShutterNum", "ShutterInterval"] };
    public static readonly ObstacleKind Laser = new("LASER", "Laser", 2.2, 6) { Settings = ["CloseNum"] };
    public static readonly ObstacleKind Rain = new("RAIN", "Rain", 2, 6);
    public static readonly ObstacleKind WallPillar = new("WALL", "WallPillar", 2.2, 8);
    public static readonly ObstacleKind Window = new("BROKE", "BrokeWindow", 2.5, 6);

    /// <summary>It arrives with its middle frame, which leaves time after the last one for whatever comes next.</summary>
    public static readonly ObstacleKind Net = new("NET", "NetPanel", 3.2, 8) { ExtraBeats = 3 };

    public static readonly ObstacleKind Eye = new("EYE", "CircleEye", 0, 8);
    public static readonly ObstacleKind Gate = new("GATE", null, 4.5, 14) { ExtraBeats = 0 };

    /// <summary>Every kind, in the order in which the game numbers their roots, with the gate last.</summary>
    public static readonly ImmutableArray<ObstacleKind> All = [Words, Letters, Shutter, Laser, Rain, WallPillar, Window, Net, Eye, Gate];

    /// <summary>Units from the spawn point, where the eye starts, to the detect point.</summary>
    private const double SpawnDistance = 123;

    /// <summary>
    /// The keys of the setting that a cue's id picks, after "OBSTRACT.<see cref="Cue"/>.<em>id</em>.", which every shipped stage
    /// gives. Without any, a cue carries no id.
    /// </summary>
    public ImmutableArray<string> Settings { get; private init; } = [];

    /// <summary>It shows the text of its first setting, which the game cannot do without.</summary>
    public bool IsWorded { get; private init; }

    /// <summary>Whether a cue picks one of several settings in the table.</summary>
    public bool HasIds => !Settings.IsEmpty;

    /// <summary>The table key that makes the game build it.</summary>
    public string? SwitchKey => Switch is null ? null : $"OBSTRACT.BASIC.{Switch}";

    /// <summary>The table key that counts its settings.</summary>
    public string CountKey => $"OBSTRACT.{Cue}.Num";

    /// <summary>Beats from the end of its appearance time to its arrival.</summary>
    private int ExtraBeats { get; init; } = 1;

    /// <summary>The start of the table keys of one of its settings.</summary>
    public string SettingPrefix(int id) => $"OBSTRACT.{Cue}.{id}.";

    /// <summary>Beats from the cue to the arrival.</summary>
    public double LeadBeats(StageFacts facts, double beatSeconds)
    {
        if (this == Eye)
        {
            return SpawnDistance / facts.RoadSpeed / beatSeconds;
        }

        var key = $"OBSTRACT.{Cue}.BeatCount";
        var beats = facts.Table.Number(key);
        return beats * beatSeconds >= ShowSeconds
            ? beats + ExtraBeats
            : throw new StudioException($"{key} must be at least {(int)Math.Ceiling(ShowSeconds / beatSeconds)} at this tempo");
    }
}
