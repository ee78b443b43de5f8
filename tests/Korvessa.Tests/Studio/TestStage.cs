/*
 * Supplies the song, chart and facts of stage 7 through the three overrides of Stage, with
 * constructor arguments for whatever a test wants to vary.
 */
using Korvessa.Studio.Charts;
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Works;

namespace Korvessa.Tests.Studio;

/// <summary>A valid stage of 48 bars at 120 BPM, silent but for one click on the chorus, to which a test adds its own cues.</summary>
internal sealed class TestStage(Action<Chart>? plot = null, string keys = "", double tempo = 120, int clickBar = 1) : Stage(7)
{
    /// <summary>
    /// The names Song7 and Chart7 carry the stage number passed to the base class, so they change
    /// together.
    /// </summary>
    private const string Keys = """
        GameMode=TOUR
        SpeedLevel=1
        SoundFileName=Song7
        ChartFileName=Chart7
        MUSIC.TEMPO.BeatCount=2
        OBSTRACT.GATE.BeatCount=12
        OBSTRACT.BASIC.Shutter=true
        OBSTRACT.SHUTTER.Num=1
        OBSTRACT.SHUTTER.BeatCount=7
        CURVED.1.INFO.ChangeTime=4
        CURVED.1.INFO.ChangeBend=10
        """;

    protected override Song Compose()
    {
        // The chorus follows 4 + 16 bars, so it starts 40 seconds in at 120 BPM; another tempo
        // moves it.
        var song = new Song("A minor", tempo, Kits.House);
        song.Section("intro", 4, "Am");
        song.Section("verse", 16, "Am");
        song.Section("chorus", 24, "Am").Strike("click", Drums.Rim(800) with { Reverb = 0 }, clickBar);
        song.Section("end", 4, "Am");
        return song;
    }

    protected override void Plot(Chart chart)
    {
        chart.Lights("FLO").Bend(1).In("chorus").SideB().In("end").Gate().In("verse");
        // Runs after the base cues, so a test adds to a chart that already holds them.
        plot?.Invoke(chart);
    }

    protected override StageFacts LoadFacts()
    {
        // A test's keys precede the defaults in the text, and one table fills both arguments.
        var table = new PropertyTable($"{keys}\n{Keys}", prefix: "");
        return new StageFacts(table, table);
    }
}
