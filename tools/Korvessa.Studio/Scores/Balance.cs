using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Scores;

/// <summary>A song's own balance: dB by which each part sits above or below the level that its role gives it.</summary>
public sealed record Balance(
    float Lead = 0, float Counter = 0, float Bass = 0, float Pad = 0, float Stabs = 0, float Arp = 0, float Drums = 0)
{
    internal Role Of(Role role)
    {
        var offset = role.Name switch
        {
            "lead" => Lead,
            "counter" => Counter,
            "bass" => Bass,
            "pad" => Pad,
            "stabs" => Stabs,
            "arp" => Arp,
            _ => throw new StudioException($"there is no role \"{role.Name}\" to balance"),
        };
        return role with { Loudness = role.Loudness + offset };
    }
}
