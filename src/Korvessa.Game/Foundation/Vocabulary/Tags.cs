namespace Korvessa.Game.Foundation;

/// <summary>What a contact tells its receiver about the other object.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>The opening of a stage gate.</summary>
    public const string Pass = "Pass";

    public const string Unit = SystemConst.OBST_TAG_UNIT;
    public const string Horizon = SystemConst.OBST_TAG_HORIZON;
    public const string Vertical = SystemConst.OBST_TAG_VERTICAL;
    public const string Beam = SystemConst.OBST_TAG_BEAM;
}
