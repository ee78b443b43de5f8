using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Foundation;

public sealed partial class BGMSEPlayer
{
    private Routine? jingleCor;
    private bool isOnJinglePlay;

    /// <summary>Plays a clip of the stream folder, such as a route's preview, in place of the music and the last such clip.</summary>
    /// <param name="changeTime">Seconds until the music comes back; 0 to wait for the clip's end.</param>
    public void StreamJinglePlay(string jingleName, float changeTime, float delayTime)
    {
        var clip = ResourceCatalog.Current.Find<AudioClip>(JINGLE_PATH + AUDIO_SUB_PATH_STREAM + jingleName);
        if (clip is not null)
        {
            GameHost.Current.Service<Mixer>().Prepare(clip);
        }

        jingleCor?.Stop();
        jingleCor = StartRoutine(Stream());

        IEnumerator<Wait> Stream()
        {
            isOnJinglePlay = true;
            if (delayTime > 0)
            {
                yield return Wait.Seconds(delayTime);
            }

            StartJingle(clip);
            yield return changeTime > 0 ? Wait.Seconds(changeTime) : Wait.While(() => _jingleSource.IsPlaying);
            EndJingle();
            isOnJinglePlay = false;
        }
    }

    public void Interrupt_StreamJinglePlay()
    {
        if (isOnJinglePlay && jingleCor is not null)
        {
            jingleCor.Stop();
            EndJingle();
            isOnJinglePlay = false;
        }
    }

    /// <summary>Plays a loaded jingle in place of the music for <paramref name="changeTime"/> seconds.</summary>
    public void PlayJingle(string jingleName, float changeTime)
    {
        if (GetPlayJigleClip(jingleName) is not { } clip)
        {
            Log.Error(jingleName + "という名前のJINGLEがありません");
            return;
        }

        StartJingle(clip);
        After(changeTime, EndJingle);
    }

    public AudioClip? GetPlayJigleClip(string jingleName) => Find(jingleName, _jingleCmnDic, _jingleSceneDic);

    private void StartJingle(AudioClip? clip)
    {
        _bgmSource.Pause();
        _jingleSource.Play(clip);
    }

    private void EndJingle()
    {
        _jingleSource.Clip = null;
        _bgmSource.Resume();
    }
}
