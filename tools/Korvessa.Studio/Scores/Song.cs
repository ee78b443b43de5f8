using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Synthesis.Mixing;
using Korvessa.Studio.Synthesis.Signal;
using static Korvessa.Studio.Scores.ScoreNote;

namespace Korvessa.Studio.Scores;

/// <summary>A piece of music in 4/4: sections, one after another.</summary>
/// <param name="key">Such as "A minor".</param>
/// <param name="tempo">Beats a minute.</param>
public sealed class Song(string key, double tempo, Kit kit)
{
    /// <summary>Seconds for the last notes to ring in.</summary>
    private const double Tail = 2.5;

    /// <summary>Sixteenths by which a note ends early, so that a repeated note is heard anew.</summary>
    private const double Breath = 0.12;

    private const double Standard = -14, Leeway = 1.3;

    private readonly List<Section> sections = [];

    public string KeyName => key;

    public Key Key { get; } = Key.Parse(key);

    public double Tempo => tempo;

    /// <summary>Hz of the key's home note in the lowest octave, from C1 to B1.</summary>
    public float Tonic => 32.703f * MathF.Pow(2, Key.Tonic / 12f);

    public Kit Kit => kit;

    /// <summary>The key of the chords and tunes, when they are borrowed from a song in another key and are to be transposed.</summary>
    public string? WrittenIn { get; init; }

    /// <summary>The share of a sixteenth by which every second one is late: 0.1 loosens, 0.33 shuffles.</summary>
    public double Swing { get; init; }

    /// <summary>How hard the kick ducks everything else: 1 is normal, 0 not at all, 1.4 as in French house.</summary>
    public float Pump { get; init; } = 1;

    /// <summary>Seconds in which the reverb dies away.</summary>
    public float Hall { get; init; } = 2.2f;

    /// <summary>
    /// LUFS over the whole song. An album has quiet songs and loud ones; these stay within 1.3 LU of -14, which leaves room for the
    /// encoder.
    /// </summary>
    public double Loudness
    {
        get;
        init => field = Math.Round(Math.Abs(value - Standard), 6) <= Leeway
            ? value
            : throw new StudioException($"a song of {value} LUFS is more than {Leeway} LU from {Standard}");
    } = Standard;

    /// <summary>How loud each part is against the others.</summary>
    public Balance Balance { get; init; } = new();

    /// <summary>How every instrument is set up for this song.</summary>
    public Voicing Voicing { get; init; } = new();

    /// <summary>dB by which every part, drums included, rises in a chorus beyond what the sections ask for; below 0 it falls.</summary>
    public float Lift { get; init; }

    public Echo Echo { get; init; } = new();

    /// <summary>The master's colour.</summary>
    public Tone Tone { get; init; } = new();

    /// <summary>Whether it ends with its last bar and leads back into its first.</summary>
    public bool IsLoop { get; init; }

    public IReadOnlyList<Section> Sections => sections;

    public int Bars => sections.Sum(section => section.Bars);

    public double BeatSeconds => 60 / tempo;

    /// <summary>The length of the recording.</summary>
    public double Seconds => SecondsOf(Bars) + (IsLoop ? 0 : Tail);

    internal int Transposition => WrittenIn is null ? 0 : Key.Parse(WrittenIn).IntervalTo(Key);

    public Section this[string name] =>
        sections.Find(section => section.Name == name) ?? throw new StudioException($"there is no section \"{name}\"");

    /// <summary>Appends a section.</summary>
    /// <param name="name">Unique in the song. The names of choruses begin with "chorus".</param>
    /// <param name="chords">One to a bar, repeated to fill the section; "C,G" splits a bar.</param>
    public Section Section(string name, int bars, string chords) => Append(new Section(this, name, Bars + 1, bars, chords));

    /// <summary>Appends a copy of an earlier section, to which more can be added.</summary>
    public Section Repeat(string earlier, string name)
    {
        var copied = this[earlier];
        return Append(new Section(this, name, Bars + 1, copied.Bars, copied.ChordText, copied.Modulation)).CopyClipsOf(copied);
    }

    /// <summary>The second at which a bar and beat of a section fall, both from 1.</summary>
    public double TimeOf(string section, int bar = 1, double beat = 1) =>
        SecondsOf(this[section].FirstBar + bar - 2) + (beat - 1) * BeatSeconds;

    public double SecondsOf(int bars) => bars * 4 * BeatSeconds;

    public Arrangement Arrange()
    {
        var clips = sections.SelectMany(section => section.Clips.Select(clip => (Section: section, Clip: clip))).ToList();
        var stems = clips.Where(placed => placed.Clip.Notes.Count > 0)
            .GroupBy(placed => (placed.Clip.Patch, placed.Clip.Role))
            .Select(stem => new Stem(
                Voicing.Of(stem.Key.Patch!),
                Balance.Of(stem.Key.Role!),
                [.. stem.SelectMany(placed => placed.Clip.Notes.Select(note => Perform(placed.Section, note)))],
                [.. stem.Select(placed => RampOf(placed.Section, placed.Clip))]));
        var percussion = clips
            .SelectMany(placed => placed.Clip.Hits.Select(hit => (hit.Name, hit.Sound, Strike: new Strike(
                TimeAt(placed.Section.Start + hit.Start),
                hit.Velocity,
                Decibels.ToGain(placed.Clip.Gain + Balance.Drums + LiftIn(placed.Section))))))
            .GroupBy(hit => (hit.Name, hit.Sound), hit => hit.Strike)
            .Select(hits => new Percussion(
                hits.Key.Name,
                hits.Key.Sound,
                [.. hits],
                Ducks: hits.Key.Name == nameof(Drum.Kick),
                IsLoose: Enum.TryParse<Drum>(hits.Key.Name, out var drum) && drum != Drum.Kick));
        return new Arrangement(Seconds, [.. stems], [.. percussion])
        {
            BeatSeconds = BeatSeconds,
            IsLoop = IsLoop,
            FadeOut = Tail / 2,
            ReverbSeconds = Hall,
            Pump = Pump,
            Echo = Echo,
            Tone = Tone,
            Loudness = Loudness,
        };
    }

    private Section Append(Section section)
    {
        if (sections.Exists(other => other.Name == section.Name))
        {
            throw new StudioException($"there are two sections \"{section.Name}\"");
        }

        sections.Add(section);
        return section;
    }

    private TimedNote Perform(Section section, ScoreNote note)
    {
        var held = Math.Max(note.Length - Breath, note.Length / 2) * BeatSeconds / StepsPerBeat;
        return new TimedNote(TimeAt(section.Start + note.Start), new Note(note.Pitch, (float)held, note.Velocity, note.SlideFrom));
    }

    private Ramp RampOf(Section section, Clip clip) =>
        new(TimeAt(section.Start), TimeAt(section.Start + section.Length), clip.Gain + LiftIn(section), clip.Open.From, clip.Open.To);

    private float LiftIn(Section section) => section.IsChorus ? Lift : 0;

    private double TimeAt(double step) => (step + (step % 2 == 1 ? Swing : 0)) * BeatSeconds / StepsPerBeat;
}
