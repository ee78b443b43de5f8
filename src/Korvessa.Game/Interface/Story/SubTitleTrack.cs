using Korvessa.Engine.Animation;
using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Story;

/// <summary>A track of an authored sequence that shows subtitles in a text element.</summary>
public sealed class SubTitleTrack(TextElement? binding, IReadOnlyList<SubTitleClip> clips) : ISequenceTrack
{
    private readonly SubTitleMixerBehaviour mixer = new(binding, clips);

    public void Evaluate(float time) => mixer.ProcessFrame(time);

    /// <summary>Leaves no subtitle behind.</summary>
    public void Stop() => mixer.ProcessFrame(float.PositiveInfinity);
}
