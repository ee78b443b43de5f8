using Korvessa.Engine.Audio;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Music;

/// <summary>Plays one song of the resources, with its timing data, on the <see cref="AudioChannel"/> of its own object.</summary>
public sealed class MusicPlayer : Component
{
    private AudioChannel channel = null!;

    /// <summary>The resource path of both the clip and its timing data.</summary>
    public required string Song { get; init; }

    /// <summary>Plays from the top.</summary>
    public void Play()
    {
        MusicEvents.Current.Load(ResourceCatalog.Current.Load<TimingData>(Song), channel);
        channel.Stop();
        channel.Play();
    }

    public void Stop() => channel.Stop();

    protected override void OnCreate()
    {
        channel = Owner.Get<AudioChannel>();
        channel.Clip = ResourceCatalog.Current.Load<AudioClip>(Song);
    }
}
