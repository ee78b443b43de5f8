using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Stage;

namespace Korvessa.Game.Run;

// The tempo track's texts: a word in any letter case, or a name and an argument, as in CHK_25.
public sealed partial class SoundSyncManager
{
    /// <summary>A cue that is no word is the first of these that it contains, in this letter case.</summary>
    private static readonly (string Name, Action<SoundSyncManager, string> Take)[] ArgumentCues =
    [
        ("DIF", (conductor, argument) => conductor.DiffuceEffect(argument)),
        ("CHK", (_, argument) => CheckPointPassage(argument)),
        ("RING", (conductor, argument) => conductor.AppearColorRing(argument)),
        ("MSG", (conductor, argument) => conductor.DispSoundEventMessage(argument)),
        ("CURVE", (_, argument) => CurvingChangeRequest(argument)),
    ];

    /// <summary>Plays the particle effect of that name; "END" stops them all.</summary>
    public void DiffuceEffect(string argKey)
    {
        if (argKey == "END")
        {
            Stop_SoundEffect();
        }
        else
        {
            EffectCtl.Play_DiffuseEffect(argKey.ToUpperInvariant());
        }
    }

    /// <summary>The second field of a cue such as RING_RED_2. A cue without one is a fault in the chart.</summary>
    private static string? ArgumentOf(string cue)
    {
        if (cue.Split('_') is [_, var argument, ..])
        {
            return argument;
        }

        Log.Error($"The cue \"{cue}\" has no argument.");
        return null;
    }

    private static void AdjustChangeTempo(string word) => _ = new zr_SoundEvent.MusicChangeTempo(word == "UP");

    private static void AdjustSkyBoxChange(string word) => _ = new zr_SoundEvent.SkyBoxChange(word == "B");

    private static void CurvingChangeRequest(string bendId) => WallMatrialController.Instance.ChangeCurvedBend(bendId);

    private static void CheckPointPassage(string percent)
    {
        if (int.TryParse(percent, CultureInfo.InvariantCulture, out var point))
        {
            _ = new zr_GlobalEvent.OnCheckPointPass(point);
        }
        else
        {
            Log.Error($"The checkpoint \"{percent}\" is not a whole number.");
        }
    }

    private void TakeTempoCue(string cue)
    {
        var word = cue.ToUpperInvariant();
        if (word is "UP" or "DOWN")
        {
            AdjustChangeTempo(word);
        }
        else if (word is "A" or "B")
        {
            AdjustSkyBoxChange(word);
        }
        else if (word == "CUBE")
        {
            ThorwAllCube();
        }
        else if (Array.Find(ArgumentCues, kind => cue.Contains(kind.Name)).Take is { } take && ArgumentOf(cue) is { } argument)
        {
            take(this, argument);
        }
    }

    /// <summary>A ring waits for the next pick-up slot, unless the clock is paused and none would come.</summary>
    private void AppearColorRing(string color)
    {
        if (clock.IsPaused)
        {
            ObstractManager.Instance.Event_ColorRingCreate(color);
        }
        else
        {
            ObstractManager.Instance.EventRequest_ColorRing(color);
        }
    }

    private void DispSoundEventMessage(string messageId) => MessageBoardCtl.DispSoundMessage(messageId);
}
