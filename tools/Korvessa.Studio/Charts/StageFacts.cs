namespace Korvessa.Studio.Charts;

/// <summary>What the game's tables say of a stage.</summary>
/// <param name="Info">Its keys in the system table.</param>
/// <param name="Table">Its own table.</param>
public sealed record StageFacts(PropertyTable Info, PropertyTable Table)
{
    /// <summary>Units a second at which the road moves, by speed level.</summary>
    private static readonly double[] RoadSpeeds = [36.5, 41, 45.5, 50, 54];

    public bool IsMission => Info.Text("GameMode") == "MISSION";

    /// <summary>Units a second at the start, which is the speed that arrivals are planned for.</summary>
    public double RoadSpeed => RoadSpeeds[(int)Info.Number("SpeedLevel") - 1];

    /// <param name="name">The stage's name in upper case.</param>
    public static StageFacts Load(int number, string name)
    {
        var info = PropertyTable.Load("System/System_Properties.txt", $"SYSTEM.STAGEINF.{number}.");
        return info.Text("StageName") == name
            ? new StageFacts(info, PropertyTable.Load($"Scene/Main/{name}/Stage_Properties.txt", $"STAGE.{name}."))
            : throw new StudioException($"the system table calls stage {number} {info.Text("StageName")}, not {name}");
    }
}
