namespace Korvessa.Engine.Animation;

/// <summary>A track of an authored sequence that does its own mixing, such as subtitles.</summary>
public interface ISequenceTrack
{
    /// <summary>Each frame while the sequence plays.</summary>
    void Evaluate(float time);

    /// <summary>The sequence has ended or been stopped.</summary>
    void Stop();
}
