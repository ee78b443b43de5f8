using Korvessa.Studio.Packing;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Works;

/// <summary>An effect under the name that the game plays it by.</summary>
/// <param name="set">The sound set that holds it: "Common", or a scene's.</param>
public sealed class SoundEffect(string set, string name, Effect effect) : Work
{
    public override string Name => name;

    public override Arrangement Arrange() => effect.Arrange();

    public override IEnumerable<ShippedFile> Pack(Recording recording) => [ShippedFile.Audio($"Audio/SE/{set}/{name}", recording.Audio)];
}
