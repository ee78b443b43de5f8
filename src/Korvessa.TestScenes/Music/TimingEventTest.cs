/*
 * Loads one of two songs at a button's press, plays it at another's, and turns the timing events
 * that follow into calls on the first bar of each chain. Three listeners share the list of bars:
 * tempo events measure beats and flip isColorEvent, power events paint only while that flag is
 * down, and colour events do not look at it. A song must be readied before it is started, since
 * readying gives the channel its clip.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Stage.Show;

namespace Korvessa.TestScenes.Music;

/// <summary>Colours chains of bars from a song's tracks: by its power, or by its colour track once the tempo track says so.</summary>
public sealed class TimingEventTest : Component
{
    // The tempo track's numbers.
    private const int BeatBegins = 1;
    private const int BeatEnds = 2;
    private const int ColorsOn = 3;
    private const int ColorsOff = 4;

    private List<SyncObjectTest> bars = [];
    private double countStartTime;
    /// <summary>
    /// False until the first ColorsOn, so the power track colours the bars at first.
    /// </summary>
    private bool isColorEvent;

    /// <summary>The id of the colour track.</summary>
    public required string eventID { get; init; }
    public required string TempoEventID { get; init; }
    public required string PowerEventID { get; init; }

    public required IReadOnlyList<Model> objectsToColor { get; init; }
    public required AudioChannel audioCom { get; init; }

    /// <summary>Two songs, and their timing data.</summary>
    public required IReadOnlyList<AudioClip> audioClip { get; init; }
    public required IReadOnlyList<TimingData> playingTiming { get; init; }

    /// <summary>The first bar of each chain.</summary>
    public required IReadOnlyList<SceneObject> NextObject { get; init; }

    /// <summary>The last interval measured, in seconds.</summary>
    public float BeatTime { get; private set; }

    public void OnClick_MusicReadyButtom() => Ready(0);

    public void OnClick_MusicReadyButtom2() => Ready(1);

    public void OnClick_MusicStartButton() => audioCom.Play();

    public void CountStartTimer() => countStartTime = Time.Real;

    public void ApplyColorToObjects(Color color)
    {
        foreach (var model in objectsToColor)
        {
            model.OwnMaterial()?.Color = color;
        }
    }

    protected override void OnStart()
    {
        // Filled before the listeners are added, so that no event meets an empty list.
        bars = [.. NextObject.Select(bar => bar.Get<SyncObjectTest>())];
        MusicEvents.Current.Listen(this, eventID, OnColor);
        MusicEvents.Current.Listen(this, TempoEventID, OnTempo);
        MusicEvents.Current.Listen(this, PowerEventID, OnPower);
    }

    private void Ready(int song)
    {
        MusicEvents.Current.Load(playingTiming[song], audioCom);
        audioCom.Clip = audioClip[song];
    }

    private void OnTempo(TimingEvent evt)
    {
        switch (evt.Number)
        {
            case BeatBegins:
                CountStartTimer();
                break;
            case BeatEnds:
                // A begin at 10 s and an end at 10.5 s give 0.5. The start is kept, so another end
                // without a new begin measures from the same begin.
                BeatTime = (float)(Time.Real - countStartTime);
                bars.ForEach(bar => bar.SetBeatTime(BeatTime));
                break;
            case ColorsOn or ColorsOff:
                isColorEvent = evt.Number == ColorsOn;
                break;
        }
    }

    private void OnPower(TimingEvent evt, double songTime)
    {
        if (evt.Curve is not null && !isColorEvent)
        {
            bars.ForEach(bar => bar.ToFireEvent_PowerColor(evt.CurveAt(songTime)));
        }
    }

    private void OnColor(TimingEvent evt, double songTime)
    {
        // A lasting event is sampled at the song's present time, so its colour can move with each
        // call, while a one-off event carries a single colour. One that lacks its gradient or
        // colour leaves the bars as they are.
        if (evt is { IsOneOff: false, Gradient: not null })
        {
            bars.ForEach(bar => bar.ToFireEvent_GradColorChange(evt.GradientAt(songTime)));
        }
        else if (evt is { IsOneOff: true, Color: { } color })
        {
            bars.ForEach(bar => bar.ToFireEvent_ColorChange(color));
        }
    }
}
