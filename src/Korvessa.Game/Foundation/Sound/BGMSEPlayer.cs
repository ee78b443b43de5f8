using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using ClipTable = System.Collections.Generic.Dictionary<string, Korvessa.Engine.Audio.AudioClip>;

namespace Korvessa.Game.Foundation;

/// <summary>Plays every sound but a run's song: background music, jingles over the paused music, and effects, all by clip name.</summary>
/// <remarks>A common clip wins over a scene's clip of the same name. All delays and fades are in scaled seconds.</remarks>
public sealed partial class BGMSEPlayer : PersistentSingleton<BGMSEPlayer>
{
    private const string BGM_PATH = "Audio/BGM";
    private const string JINGLE_PATH = "Audio/JINGLE";
    private const string SE_PATH = "Audio/SE";
    private const string AUDIO_SUB_PATH_COMMON = "/Common";
    private const string AUDIO_SUB_PATH_STREAM = "/Stream/";
    private const int SE_SOURCE_NUM = 7;
    private const float DippedShare = 0.5f;

    private readonly AudioChannel _bgmSource = new() { Loop = true };
    private readonly AudioChannel _jingleSource = new();
    private readonly AudioChannel[] _seSourceList = [.. Enumerable.Range(0, SE_SOURCE_NUM).Select(_ => new AudioChannel())];
    private readonly ClipTable _bgmCmnDic = [];
    private readonly ClipTable _jingleCmnDic = [];
    private readonly ClipTable _seCmnDic = [];
    private readonly ClipTable _bgmSceneDic = [];
    private readonly ClipTable _jingleSceneDic = [];
    private readonly ClipTable _seSceneDic = [];

    /// <summary>The music's volume as it would be without a dip.</summary>
    private float oriVolume = 1;
    private int openDips;
    private Tween? fade;

    /// <summary>The common clips are loaded.</summary>
    public bool isReady { get; private set; }

    /// <summary>Replaces the scene's clips by those of the named folders. An empty name loads nothing of that kind.</summary>
    public void Init_SceneMusic(string? bgmSecneName, string? jingleSceneName, string? seSceneName)
    {
        isOnJinglePlay = false;
        ClearSceneTables();
        LoadSceneFolder(_bgmSceneDic, BGM_PATH, bgmSecneName?.ToUpperInvariant());
        LoadSceneFolder(_jingleSceneDic, JINGLE_PATH, jingleSceneName?.ToUpperInvariant());
        LoadSceneFolder(_seSceneDic, SE_PATH, seSceneName);

        // A scene's jingles can be played as music too.
        foreach (var (name, clip) in _jingleSceneDic)
        {
            _bgmSceneDic[name] = clip;
        }
    }

    public void Release_SceneMusic()
    {
        ClearSceneTables();
        ResourceCatalog.Current.ReleaseUnused();
    }

    public void SetLoop_SceneMusic(bool isLoop) => _bgmSource.Loop = isLoop;

    /// <summary>Plays from the top. A fade that is still taking the last music out does not take this one with it.</summary>
    public void PlayBGM(string bgmName)
    {
        if (GetPlayBGMClip(bgmName) is not { } clip)
        {
            Log.Error(bgmName + "という名前のBGMがありません");
            return;
        }

        fade?.Kill();
        SetMusicVolume(1);
        _bgmSource.Play(clip);
    }

    public void DelayPlayBGM(string bgmName, float delayTime) => After(delayTime, () => PlayBGM(bgmName));

    public AudioClip? GetPlayBGMClip(string bgmName) => Find(bgmName, _bgmCmnDic, _bgmSceneDic);

    public bool IsPlayingBGM() => _bgmSource.IsPlaying;

    public void StopBGM() => _bgmSource.Stop();

    public void PauseBGM(bool isPause)
    {
        if (isPause)
        {
            _bgmSource.Pause();
        }
        else
        {
            _bgmSource.Resume();
        }
    }

    /// <summary>Fades the music out and stops it. The next music is at full volume again.</summary>
    public void FadeOutBGM(float fadeTime)
    {
        fade?.Kill();
        fade = Owner.TweenValue(oriVolume, 0, fadeTime, SetMusicVolume).OnComplete(() =>
        {
            StopBGM();
            SetMusicVolume(1);
        });
    }

    /// <summary>Halves the music until <see cref="VolumeBack"/>. Dips that overlap go no deeper, and end with the last of them.</summary>
    public void VolumeDown()
    {
        openDips++;
        SetMusicVolume(oriVolume);
    }

    public void VolumeBack()
    {
        openDips = Math.Max(0, openDips - 1);
        SetMusicVolume(oriVolume);
    }

    public void VolumeDown(float downTime, float delayTime) => After(delayTime, () =>
    {
        VolumeDown();
        After(downTime, VolumeBack);
    });

    /// <summary>Plays an effect on the first idle effect channel. With all of them busy it is dropped.</summary>
    public void PlaySE(string seName, float delay = 0, float pitch = 1)
    {
        if (Find(seName, _seCmnDic, _seSceneDic) is not { } clip)
        {
            Log.Error(seName + "という名前のSEがありません");
            return;
        }

        After(delay, () =>
        {
            if (Array.Find(_seSourceList, static channel => !channel.IsPlaying) is { } idle)
            {
                idle.Pitch = pitch;
                idle.Play(clip);
            }
        });
    }

    protected override void OnCreateInstance()
    {
        foreach (var channel in (AudioChannel[])[_bgmSource, _jingleSource, .. _seSourceList])
        {
            Owner.Add(channel);
        }

        LoadFolder(_bgmCmnDic, BGM_PATH + AUDIO_SUB_PATH_COMMON);
        LoadFolder(_jingleCmnDic, JINGLE_PATH + AUDIO_SUB_PATH_COMMON);
        LoadFolder(_seCmnDic, SE_PATH + AUDIO_SUB_PATH_COMMON);
        isReady = true;
    }

    private static AudioClip? Find(string name, ClipTable common, ClipTable scene) =>
        common.GetValueOrDefault(name) ?? scene.GetValueOrDefault(name);

    private static void LoadSceneFolder(ClipTable table, string root, string? sceneFolder)
    {
        if (!string.IsNullOrEmpty(sceneFolder))
        {
            LoadFolder(table, $"{root}/{sceneFolder}");
        }
    }

    private static void LoadFolder(ClipTable table, string folder)
    {
        foreach (var clip in ResourceCatalog.Current.LoadAll<AudioClip>(folder))
        {
            table[clip.Name] = clip;
            GameHost.Current.Service<Mixer>().Prepare(clip);
        }
    }

    private void ClearSceneTables()
    {
        _bgmSceneDic.Clear();
        _jingleSceneDic.Clear();
        _seSceneDic.Clear();
    }

    private void SetMusicVolume(float volume)
    {
        oriVolume = volume;
        _bgmSource.Volume = openDips > 0 ? volume * DippedShare : volume;
    }

    /// <summary>With no delay the call is made at once, so that a press is answered within its frame.</summary>
    private void After(float delay, Action call)
    {
        if (delay > 0)
        {
            StartRoutine(Delayed());
        }
        else
        {
            call();
        }

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(delay);
            call();
        }
    }
}
