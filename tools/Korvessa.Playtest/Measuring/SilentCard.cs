using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Timing;

namespace Korvessa.Playtest.Measuring;

/// <summary>Has a headless host decode and mix all that it would for a sound card, and throws the sound away.</summary>
internal sealed class SilentCard
{
    private readonly float[] frame = new float[2 * (int)Math.Round(Mixer.SampleRate * FrameClock.FrameSeconds)];
    private readonly Mixer mixer;

    public SilentCard(HeadlessHost host)
    {
        mixer = host.Game.Service<Mixer>();
        mixer.Listen(host.Calendar);
    }

    /// <summary>Call once after each frame.</summary>
    public void Pull()
    {
        mixer.Mix(frame);
        mixer.FollowListener(latency: 0);
    }
}
