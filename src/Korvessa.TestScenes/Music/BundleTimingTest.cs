/*
 * On start, hides the play button, ties the timing data to the audio channel and downloads the
 * sky, which ShowSkybox then puts into the picture. The song follows only on request:
 * OnAudioDownLoadClick fetches its bundle and reveals the button, and OnClickButton plays the
 * clip. Both downloads go through the Download routine, which calls its callback only on success.
 */
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Music;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.TestScenes.Music;

/// <summary>Downloads a sky and, on request, a song, which it plays against timing data from the resources.</summary>
public sealed class BundleTimingTest : Component
{
    public const string TimingFolder = "Audio/Timing/";

    private const string SkyboxBundle = "skybox";

    /// <summary>The play button, hidden until the song's bundle is there.</summary>
    public required SceneObject buttonObj { get; init; }

    /// <summary>The track whose events are logged.</summary>
    public required string TestEventID { get; init; }

    /// <summary>The name of the song's bundle.</summary>
    public required string downloadAssetBundles { get; init; }

    /// <summary>The name of the song's clip, and of its timing data.</summary>
    public required string audiosAssetName { get; init; }

    public string skyboxAssetName { get; init; } = "skybox black_white";
    /// <summary>
    /// ShowSkybox looks in SkyboxBundle whatever this list holds, so a replacement list must still
    /// include "skybox".
    /// </summary>
    public string[] downloadSkyboxAssetBundles { get; init; } = [SkyboxBundle];

    public Sky? skyboxMaterial { get; private set; }
    public TimingData? playingTiming { get; private set; }

    private static AssetBundleDataBase Bundles => AssetBundleDataBase.Instance;

    private AudioChannel audioCom => Owner.Get<AudioChannel>();

    public void OnAudioDownLoadClick() => StartRoutine(Download([downloadAssetBundles], () =>
    {
        buttonObj.SetActive(true);
        Log.Info("DwonLoad OK");
    }));

    public void OnClickButton()
    {
        // A downloaded bundle may still lack a clip of this name. In that case the channel keeps
        // its present clip and nothing starts.
        if (Bundles.GetAudioClip(downloadAssetBundles, audiosAssetName) is not { } clip)
        {
            Log.Info("bgmClip Null");
            return;
        }

        audioCom.Clip = clip;
        audioCom.Play();
    }

    protected override void OnStart()
    {
        buttonObj.SetActive(false);
        MusicEvents.Current.Listen(this, TestEventID, _ => Log.Info("Call Event!!"));
        // Clip and timing data share one name: "intro" would load "Audio/Timing/intro". This needs
        // no bundle, so it can happen before any download.
        playingTiming = ResourceCatalog.Current.Load<TimingData>(TimingFolder + audiosAssetName);
        MusicEvents.Current.Load(playingTiming, audioCom);
        StartRoutine(Download(downloadSkyboxAssetBundles, ShowSkybox));
    }

    private static IEnumerator<Wait> Download(string[] bundles, Action succeeded)
    {
        yield return Wait.Until(() => Bundles.IsReadyOK);
        if (Bundles.DownLoadAssetBundle(bundles))
        {
            yield return Wait.While(() => Bundles.IsDownLoading);
            if (!Bundles.IsErrorFLG)
            {
                succeeded();
                // Leaves before the error line below, which a refused request and a failed
                // download both reach.
                yield break;
            }
        }

        Log.Info("DownLoad Error");
    }

    private void ShowSkybox()
    {
        // A successful download does not prove that the bundle holds this name, so a wrong
        // skyboxAssetName stops here with an exception.
        skyboxMaterial = Bundles.GetMaterial(SkyboxBundle, skyboxAssetName)
            ?? throw new InvalidOperationException($"The bundle holds no sky called \"{skyboxAssetName}\".");
        Log.Info("DwonLoad OK:" + skyboxMaterial.Name);
        // Without an atmosphere the assignment is skipped, though skyboxMaterial is already set.
        Picture.Current.Atmosphere?.Sky = skyboxMaterial;
    }
}
