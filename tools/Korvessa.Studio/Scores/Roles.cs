using Korvessa.Studio.Synthesis.Mixing;

namespace Korvessa.Studio.Scores;

/// <summary>The balance of every song. A kick on each beat measures about -20 LUFS on this scale.</summary>
public static class Roles
{
    public static readonly Role Lead = new("lead", -19.5, LowCut: 180, Duck: 0.15f);
    public static readonly Role Counter = new("counter", -25, LowCut: 200, Duck: 0.25f, Pan: -0.3f);
    public static readonly Role Bass = new("bass", -20.5, LowCut: 32, Duck: 0.65f);
    public static readonly Role Pad = new("pad", -24.5, LowCut: 160, Duck: 0.55f);
    public static readonly Role Stabs = new("stabs", -23.5, LowCut: 170, Duck: 0.35f, Pan: -0.12f);
    public static readonly Role Arp = new("arp", -25.5, LowCut: 200, Duck: 0.4f, Pan: 0.25f);
}
