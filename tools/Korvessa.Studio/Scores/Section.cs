using static Korvessa.Studio.Scores.ScoreNote;

namespace Korvessa.Studio.Scores;

/// <summary>
/// Some bars of a song over one chord progression. Each method adds a clip or changes the last one, and returns the
/// section.
/// </summary>
public sealed partial class Section
{
    private readonly Song song;
    private Chord[][] progression;
    private readonly List<Clip> clips = [];

    internal Section(Song song, string name, int firstBar, int bars, string chords, int modulation = 0)
    {
        this.song = song;
        (Name, FirstBar, Bars, ChordText, Modulation) = (name, firstBar, bars, chords, modulation);
        progression = Progression();
        if (progression.Length == 0 || bars % progression.Length != 0)
        {
            throw new StudioException($"{Place}, {progression.Length} bars of chords do not fill {bars}");
        }
    }

    public string Name { get; }

    /// <summary>The song's bar in which it starts, from 1.</summary>
    public int FirstBar { get; }

    public int Bars { get; }

    public bool IsChorus => Name.StartsWith("chorus", StringComparison.Ordinal);

    internal string ChordText { get; }

    /// <summary>Semitones by which it has been lifted out of the song's key.</summary>
    internal int Modulation { get; private set; }

    internal Key Key => song.Key with { Tonic = Pitch.ClassOf(song.Key.Tonic + Modulation) };

    internal IReadOnlyList<Clip> Clips => clips;

    /// <summary>The sixteenth of the song at which it starts.</summary>
    internal int Start => (FirstBar - 1) * StepsPerBar;

    internal int Length => Bars * StepsPerBar;

    private string Place => $"\"{Name}\" (from bar {FirstBar})";

    /// <summary>Turns the last clip up or down, in dB.</summary>
    public Section Gain(float decibels) => ChangeLast(clip => clip with { Gain = decibels });

    /// <summary>Moves a low pass over the last pitched clip through the section, from 0 (200 Hz) to 1 (wide open).</summary>
    public Section Sweep(float from, float to) => ChangeLast(clip => clip with { Open = (from, to) });

    /// <summary>Lets the last clip play only in these bars of the section, counted from 1, both included.</summary>
    public Section During(int firstBar, int lastBar) =>
        ChangeLast(clip => clip.Within((firstBar - 1) * StepsPerBar, lastBar * StepsPerBar));

    /// <summary>Silences every clip so far for the section's last beats: the breath before a drop.</summary>
    public Section Gap(double beats = 1)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            clips[i] = clips[i].Within(0, Length - beats * StepsPerBeat);
        }

        return this;
    }

    /// <summary>
    /// Lifts the chords and every pitched clip so far by some semitones: the key change of a last chorus. Clips added after it are
    /// written in the new key, and a repeat of the section keeps it.
    /// </summary>
    public Section Modulate(int semitones)
    {
        Modulation += semitones;
        progression = Progression();
        for (var i = 0; i < clips.Count; i++)
        {
            clips[i] = clips[i] with { Notes = [.. clips[i].Notes.Select(note => Transpose(note, semitones))] };
        }

        return this;
    }

    /// <summary>The chord at a sixteenth of the section. Past the end, the progression starts again.</summary>
    internal Chord ChordAt(double step)
    {
        var bar = progression[(int)(step / StepsPerBar) % progression.Length];
        return bar[(int)(step % StepsPerBar / StepsPerBar * bar.Length)];
    }

    internal Section CopyClipsOf(Section other)
    {
        clips.AddRange(other.clips);
        return this;
    }

    private Chord[][] Progression() => StudioException.In(Place, () => Array.ConvertAll(
        ChordText.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries),
        bar => Array.ConvertAll(bar.Split(','), chord => Chord.Parse(chord, song.Transposition + Modulation))));

    private Section Add(Func<Clip> write)
    {
        clips.Add(StudioException.In(Place, write));
        return this;
    }

    private Section ChangeLast(Func<Clip, Clip> change)
    {
        clips[^1] = change(clips[^1]);
        return this;
    }
}
