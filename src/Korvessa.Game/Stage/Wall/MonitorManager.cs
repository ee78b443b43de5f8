using Korvessa.Engine.Audio;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Stage.Wall;

/// <summary>Directs the monitor wall: keeps it on the song's beat, plays the song's commands and spells out the run's events.</summary>
public sealed partial class MonitorManager : SceneSingleton<MonitorManager>
{
    // The presets that words use. The first five are also the rings' colours.
    private const int SpeedUpPreset = 0;
    private const int StartPreset = 1;
    private const int GoodPreset = 3;
    private const int SlowDownPreset = 8;
    private const int MissPreset = 11;

    // In seconds.
    private const float LongWord = 2f;
    private const float ShortWord = 1.7f;

    // In beats.
    private const float HalfBeat = 0.5f;
    private const float OneBeat = 1f;
    private const float TwoBeats = 2f;

    // The tempo track's numbers that lie one beat apart.
    private const int BeatStart = 1;
    private const int BeatEnd = 2;

    private MonitorUnitController MonitorUnitCtl = null!;
    private double countStartTime;
    private bool isPlayOn;

    /// <summary>The colours from which commands draw; at least twelve.</summary>
    public required IReadOnlyList<Color> PriSetColorList { get; init; }

    public required Color GameOverColor { get; init; }

    public required string TempoEventID { get; init; }

    public required string MonitorEventID { get; init; }

    /// <summary>The song, in a scene that starts it from a button.</summary>
    public AudioChannel? audioCom { get; init; }

    /// <summary>Reveals the wall. Until now the song's commands are ignored.</summary>
    public void PlayStart_Monitor()
    {
        MonitorUnitCtl.MonitorDisp();
        isPlayOn = true;
    }

    public void PlayStop_Montior()
    {
        isPlayOn = false;
        MonitorUnitCtl.MonitorNoDisp();
    }

    public void OnClick_MusicStartButton() => audioCom?.Play();

    public void StartMessageDisp() => ShowOverRows(SystemConst.MONITOR_START_MESSAGE, PriSetColorList[StartPreset], LongWord);

    public void ClearMessageDisp() => ShowOverRows(SystemConst.MONITOR_CLEAR_MESSAGE, PriSetColorList[GoodPreset], LongWord);

    public void GameOverMessageDisp() => ShowOverRows("Vornlll", GameOverColor, LongWord);

    public void DammageMessageDisp() =>
        MonitorUnitCtl.Play_MessageText(PriSetColorList[MissPreset], "Miiiiss", ShortWord, HalfBeat, isVer: true);

    public void LifeUpMessageDisp() =>
        MonitorUnitCtl.Play_MessageText(PriSetColorList[GoodPreset], "Recovery", ShortWord, HalfBeat, isVer: true);

    public void GetRingMessageDisp(RingColor argColor) =>
        MonitorUnitCtl.Play_MessageText2(PriSetColorList[(int)argColor], "Geeeeet", ShortWord, HalfBeat, isVer: true);

    public void SpeedUpMessageDisp() => MonitorUnitCtl.Play_FlashEventText(
        PriSetColorList[SpeedUpPreset], $"Speed {MainSceneManager.Instance.SpeedLevel}", LongWord, HalfBeat, isUp: true);

    public void SpeedDownMessageDisp() =>
        MonitorUnitCtl.Play_FlashEventText(PriSetColorList[SlowDownPreset], "Slow Down", LongWord, HalfBeat, isUp: false);

    /// <summary>Hears the tempo track.</summary>
    public void AdjustCountTime(TimingEvent tempoEvent)
    {
        if (tempoEvent.Number == BeatStart)
        {
            CountStartTimer();
        }
        else if (tempoEvent.Number == BeatEnd)
        {
            CountEndTimer();
        }
    }

    protected override void OnStart()
    {
        MonitorUnitCtl = MonitorUnitController.Instance;
        MonitorUnitCtl.Init_MonitorUnitController();
        CreateFlashPattern();
        MusicEvents.Current.Listen(this, TempoEventID, AdjustCountTime);
        MusicEvents.Current.Listen(this, MonitorEventID, MonitorEventAssign);
    }

    private void CountStartTimer() => countStartTime = Time.Real;

    /// <summary>Every measurement also undoes the counts that commands have set.</summary>
    private void CountEndTimer()
    {
        MonitorUnitCtl.Setting_TimerCount(OneBeat, TwoBeats);
        MonitorUnitCtl.Setting_MonitorBeat((float)(Time.Real - countStartTime));
    }

    private void ShowOverRows(string word, Color color, float seconds) =>
        MonitorUnitCtl.Play_MessageText(color, word, seconds, HalfBeat, isVer: false);
}
