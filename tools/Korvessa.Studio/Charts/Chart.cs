using Korvessa.Studio.Scores;

namespace Korvessa.Studio.Charts;

/// <summary>
/// What happens in a stage, written against its song. <see cref="In"/> and <see cref="Bar"/> move a cursor; every other method puts
/// something there. Obstacles are placed where they <em>arrive</em>: the chart works out their cues, the beat clock's pauses and its
/// anchors.
/// </summary>
public sealed partial class Chart(Song song, StageFacts facts)
{
    internal const int BeatsPerBar = 4;

    private readonly List<(double Beat, Pace Pace)> paces = [];
    private readonly List<Special> specials = [];
    private readonly List<(double Beat, Ring Colour)> rings = [];

    /// <summary>The rings by the beats at which they are asked for, once the clock is planned.</summary>
    private List<(double Beat, Ring Colour)> cuedRings = [];
    private readonly List<(double Beat, int Percent)> checkpoints = [];
    private readonly List<(double Beat, bool IsB)> sides = [];
    private readonly List<(double Beat, string Text)> dressing = [];
    private readonly List<(double Beat, LightShow Show)> shows = [];

    private Section section = song.Sections[0];

    /// <summary>Beats from the start of the song, from 0.</summary>
    private double cursor;

    private bool IsBarLine => cursor % BeatsPerBar == 0;

    /// <summary>Moves the cursor to the start of a section.</summary>
    public Chart In(string name)
    {
        section = song[name];
        return Bar(1);
    }

    /// <summary>Moves the cursor to a bar and beat of the current section, both from 1.</summary>
    public Chart Bar(int bar, double beat = 1)
    {
        cursor = (section.FirstBar + bar - 2) * BeatsPerBar + beat - 1;
        return bar >= 1 && bar <= section.Bars && beat is >= 1 and < BeatsPerBar + 1
            ? this
            : throw new StudioException(FormattableString.Invariant($"\"{section.Name}\" has no bar {bar}, beat {beat}"));
    }

    /// <summary>Scheduled pillars, cubes and pick-ups arrive at this pace from this bar on, except round the named obstacles.</summary>
    public Chart Road(Pace pace) => Put(paces, pace, () => Require(
        IsBarLine && (pace == Pace.Clear || cursor >= (FirstBar + TravelBars) * BeatsPerBar),
        "the pace changes on a bar line, and nothing arrives before bar 7"));

    /// <summary>Word bars, by their number under OBSTRACT.TEXT.</summary>
    public Chart Words(int id) => Arrive(ObstacleKind.Words, id);

    /// <summary>Letters, by their number under OBSTRACT.ASCII.</summary>
    public Chart Letters(int id) => Arrive(ObstacleKind.Letters, id);

    public Chart Shutter(int id) => Arrive(ObstacleKind.Shutter, id);

    public Chart Laser(int id) => Arrive(ObstacleKind.Laser, id);

    public Chart Rain() => Arrive(ObstacleKind.Rain);

    public Chart WallPillar() => Arrive(ObstacleKind.WallPillar);

    public Chart BrokenWindow() => Arrive(ObstacleKind.Window);

    public Chart Net() => Arrive(ObstacleKind.Net);

    public Chart CircleEye() => Arrive(ObstacleKind.Eye);

    /// <summary>The rider reaches the gate here. Every chart has one, after everything else.</summary>
    public Chart Gate() => Arrive(ObstacleKind.Gate);

    /// <summary>
    /// A ring <em>sets off</em> here, unless the rider has that colour already, and arrives four to six bars later. Further colours
    /// follow a bar apart.
    /// </summary>
    public Chart Offer(params Ring[] colours)
    {
        Require(facts.IsMission && cursor >= FirstBar * BeatsPerBar, cursor, "only Mission stages have rings, from bar 5 on");
        rings.AddRange(colours.Select((colour, index) => (cursor + index * BeatsPerBar, colour)));
        return this;
    }

    /// <summary>A checkpoint, on a bar line. The silent one at the start is placed by itself.</summary>
    /// <param name="percent">The share of the way to the gate that it announces, and its name in the table's ring quotas.</param>
    public Chart Checkpoint(int percent) => Put(checkpoints, percent, () => Require(
        IsBarLine && cursor > FirstBar * BeatsPerBar && percent is > SilentPercent and < 100,
        "a checkpoint lies on a bar line after bar 5 and is from 11 to 99 %"));

    public Chart SideA() => Put(sides, false);

    public Chart SideB() => Put(sides, true);

    /// <summary>Shows a text on the board, by its number under MESSAGE.</summary>
    public Chart Message(int id) => Put(dressing, $"MSG_{id}", () =>
    {
        Require(id >= 1 && id <= facts.Table.Number("MESSAGE.SETTING.SetNum"), $"the table has no message {id}");
        RequireKeys($"MESSAGE.{id}.", "INFO.DispKind", "INFO.DispTime", "WORD.English");
    });

    /// <summary>Bends the road, or straightens it, by a number under CURVED.</summary>
    public Chart Bend(int id) => Put(dressing, $"CURVE_{id}", () =>
        RequireKeys($"CURVED.{id}.INFO.", "ChangeTime", facts.Table.IsOn($"CURVED.{id}.INFO.IsBack") ? "IsBack" : "ChangeBend"));

    /// <summary>Switches an effect on, beside any that are on already.</summary>
    public Chart Effect(Glow glow) => Put(dressing, $"DIF_{glow.ToString().ToUpperInvariant()}");

    public Chart EffectsOff() => Put(dressing, "DIF_END");

    /// <summary>Flings the long cubes down the outside of the tube, which takes about eight seconds.</summary>
    public Chart ThrowCubes() => Put(dressing, "CUBE");

    /// <summary>The wall repeats this show until the next one. See <see cref="LightShow"/> for the notation.</summary>
    public Chart Lights(string show) => Put(shows, At(cursor, () => new LightShow(show)));

    private Chart Arrive(ObstacleKind kind, int id = 1)
    {
        specials.Add(At(cursor, () =>
        {
            Require(kind.SwitchKey is null || facts.Table.IsOn(kind.SwitchKey), $"the table does not set {kind.SwitchKey} to true");
            Require(!kind.HasIds || (id >= 1 && id <= facts.Table.Number(kind.CountKey)), $"the table has no {kind.Cue} {id}");
            if (kind.IsWorded)
            {
                RequireKeys(kind.SettingPrefix(id), kind.Settings[0]);
            }

            return new Special(kind, id, cursor - kind.LeadBeats(facts, song.BeatSeconds), cursor);
        }));
        return this;
    }

    private Chart Put<T>(List<(double, T)> list, T item, Action? check = null)
    {
        if (check is not null)
        {
            Check(cursor, check);
        }

        list.Add((cursor, item));
        return this;
    }

    /// <summary>A named obstacle, with the beats of its cue and of its arrival.</summary>
    private sealed record Special(ObstacleKind Kind, int Id, double Cue, double Arrival);
}
