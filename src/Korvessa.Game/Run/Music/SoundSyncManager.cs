using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using Korvessa.Game.Stage.Show;

namespace Korvessa.Game.Run;

/// <summary>The run's conductor: it plays the song, measures its beat, keeps the beat clock and passes on the chart's cues.</summary>
public sealed partial class SoundSyncManager : SceneSingleton<SoundSyncManager>
{
    public const float BGM_VOLUME_DEFULT = 0.9f;
    public const float BGM_FADE_SPEED_RATE_HIGH = 0.9f;
    public const float BGM_FADE_SPEED_RATE_LOW = 0.3f;

    /// <summary>Seconds past a checkpoint at which a continue resumes, so that its cue does not come again.</summary>
    private const float ContinueSkipSeconds = 0.2f;

    private readonly BeatClock clock = new();

    /// <summary>Until a checkpoint is passed, a continue takes the song from its beginning, with the clock waiting for its start.</summary>
    private CheckPoint saved = new(ResumeTime: 0, ClockStart: 0, Interval: 0, IsPaused: true);

    /// <summary>
    /// Song seconds at which the restored clock began its start wait, while it waits for the song to move after a continue.
    /// </summary>
    private double? resumedClockStart;

    private Tween? fade;
    private float oriVolume = BGM_VOLUME_DEFULT;
    private int volumeDips;

    public required string TempoEventID { get; init; }

    public required string StageEventID { get; init; }

    /// <summary>The song's channel.</summary>
    public required AudioChannel audioCom { get; init; }

    /// <summary>Carries the stage's message board.</summary>
    public required SceneObject SoundeMessageBoardObj { get; init; }

    /// <summary>The song of the director's create mode.</summary>
    public AudioClip? audioClip { get; init; }

    /// <summary>The chart of the director's create mode.</summary>
    public TimingData? playingTiming { get; init; }

    /// <summary>Set-up has finished, whether or not it found the song.</summary>
    public bool IsReadyOK { get; private set; }

    /// <summary>The run has ended: the clock stands and both tracks are ignored.</summary>
    public bool IsStopFLG { get; set; }

    /// <summary>Seconds between two obstacle ticks.</summary>
    public float ObstIntervalTime => clock.Interval;

    /// <summary>Seconds from a start of the beat clock to its first tick.</summary>
    public float ObstStartWaitTime => clock.StartWait;

    private SoundEffectController EffectCtl => Owner.Get<SoundEffectController>();

    private SoundMessageBoardController MessageBoardCtl => SoundeMessageBoardObj.Get<SoundMessageBoardController>();

    public void Init_SoundSyncManager(string stageName, int stageNo)
    {
        GetMusicSetting(stageNo);
        MessageBoardCtl.Init_SoundMessageBoardController(stageName);
        IsReadyOK = true;
    }

    /// <summary>Plays the song from where it stands.</summary>
    public void Play_SoundSyncManager()
    {
        audioCom.Volume = BGM_VOLUME_DEFULT;
        audioCom.Play();
    }

    /// <summary>Stands the beat clock and ignores the chart until a continue. The song itself plays on.</summary>
    public void SouneEvent_Stop() => IsStopFLG = true;

    public void Stop_SoundEffect() => EffectCtl.Stop_DiffuseEffect();

    public void ThorwAllCube() => EffectCtl.Throw_AllCube();

    /// <summary>Keeps the song's place and the song time at which the beat clock began its current start wait.</summary>
    public void Save_CheckPointInf()
    {
        var position = audioCom.Position;
        saved = new CheckPoint(position + ContinueSkipSeconds, position - clock.Waited, clock.Interval, clock.IsPaused);
    }

    /// <summary>
    /// Winds the song and the beat clock back. The measured beat length is kept. The start wait is worked out again for the
    /// speed level that the continue returns to, as the one saved was for the level at the checkpoint.
    /// </summary>
    public void Load_CheckPointInf()
    {
        fade?.Kill();
        audioCom.Stop();
        audioCom.Position = saved.ResumeTime;
        countStartTime = null;
        clock.Set(saved.Interval, StartWaitFor(saved.Interval));

        // A clock that has no interval yet would tick in every step.
        var isPaused = saved.IsPaused || saved.Interval <= 0;
        resumedClockStart = isPaused ? null : saved.ClockStart;
        if (isPaused)
        {
            clock.Pause();
        }
        else
        {
            clock.Start();
        }
    }

    /// <summary>Plays the song from the checkpoint. The beat clock goes on once the song is really heard to move.</summary>
    public void OnContinuePlay()
    {
        Play_SoundSyncManager();
        IsStopFLG = false;
    }

    /// <summary>Fades the song out and stops it.</summary>
    public void FadeOutBGM(float fadeTime)
    {
        fade?.Kill();
        fade = Owner.TweenValue(audioCom.Volume, 0, fadeTime, volume => audioCom.Volume = volume).OnComplete(audioCom.Stop);
    }

    /// <summary>Halves the song's volume. Dips that overlap make one, which ends with the last <see cref="VolumeBack"/>.</summary>
    public void VolumeDown()
    {
        if (volumeDips++ == 0)
        {
            oriVolume = audioCom.Volume;
            audioCom.Volume = oriVolume / 2;
        }
    }

    public void VolumeBack()
    {
        if (volumeDips > 0 && --volumeDips == 0)
        {
            audioCom.Volume = oriVolume;
        }
    }

    /// <summary>True, once only, for a stage that has a clear message to show; asking uses it up.</summary>
    public bool IsCheck_ClearMessage(int argStageNo)
    {
        var bit = SettingArrayConst.ClearCheckFlg_Array.ElementAtOrDefault(argStageNo);
        var isNew = (ParameterTable.Instance.ClearMessageInf & bit) != bit;
        ParameterTable.Instance.ClearMessageInf |= bit;
        return isNew;
    }

    public void Disp_ClearMessage(int argStageNo) => MessageBoardCtl.Disp_ClearMessage(argStageNo);

    protected override void OnStart()
    {
        MusicEvents.Current.Listen(this, TempoEventID, TempoEventAssing);
        MusicEvents.Current.Listen(this, StageEventID, StageEventAssing);
        EffectCtl.Init_SoundEffectController();
    }

    protected override void OnStep()
    {
        if (IsStopFLG)
        {
            return;
        }

        if (resumedClockStart is { } clockStart)
        {
            FollowResumedSong(clockStart);
        }
        else
        {
            clock.Advance(Time.Delta);
        }
    }

    /// <summary>
    /// Until its first tick after a continue, the clock keeps to the song rather than to the steps: a sound card holds a song that
    /// has just started back by its latency. So the skip past the checkpoint is counted once, and exactly.
    /// </summary>
    private void FollowResumedSong(double clockStart)
    {
        if (audioCom.Position <= saved.ResumeTime)
        {
            return;
        }

        var sinceStart = (float)(audioCom.Position - clockStart);
        if (clock.StartWait < saved.ResumeTime - clockStart)
        {
            // The first tick lay in the part of the song that was skipped.
            clock.StartAsOf(sinceStart);
            resumedClockStart = null;
            return;
        }

        clock.Follow(sinceStart);
        if (sinceStart >= clock.StartWait)
        {
            resumedClockStart = null;
        }
    }

    private void GetMusicSetting(int stageNo)
    {
        var (song, chart) = (audioClip, playingTiming);
        if (!MainSceneManager.Instance.isCreateMode)
        {
            var bundle = $"stage{stageNo}";
            var songName = GameDataBase.Instance.GetStringValue(GameDataBase.StageInfoKey(stageNo, "SoundFileName"));
            var chartName = GameDataBase.Instance.GetStringValue(GameDataBase.StageInfoKey(stageNo, "ChartFileName"));
            Log.Info($"audiosAssetName:{songName}");
            song = AssetBundleDataBase.Instance.GetAudioClip(bundle, songName);
            chart = AssetBundleDataBase.Instance.GetSongTiming(bundle, chartName);
        }

        if (song is null)
        {
            Log.Error("bgmClip Null");
            return;
        }

        audioCom.Clip = song;
        if (chart is null)
        {
            Log.Error($"The timing asset of stage {stageNo} is null.");
            return;
        }

        MusicEvents.Current.Load(chart, audioCom);
    }

    /// <param name="ResumeTime">Song seconds from which a continue plays.</param>
    /// <param name="ClockStart">Song seconds at which the beat clock began the start wait that was running at the checkpoint.</param>
    private readonly record struct CheckPoint(double ResumeTime, double ClockStart, float Interval, bool IsPaused);
}
