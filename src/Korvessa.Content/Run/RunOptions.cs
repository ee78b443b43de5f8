using Korvessa.Engine.Audio;
using Korvessa.Engine.Music;

namespace Korvessa.Content.Run;

/// <summary>The run scene's switches for developers. The game itself leaves them all off.</summary>
public sealed record RunOptions
{
    /// <summary>Obstacles in the action zone are answered without a press.</summary>
    public bool IsAutoPlay { get; init; }

    /// <summary>Hits never end the run.</summary>
    public bool IsDebug { get; init; }

    public bool HasNoPickUps { get; init; }

    /// <summary>A song and chart to ride in place of the stage's bundle. This is the director's create mode.</summary>
    public (AudioClip Song, TimingData Chart)? Draft { get; init; }
}
