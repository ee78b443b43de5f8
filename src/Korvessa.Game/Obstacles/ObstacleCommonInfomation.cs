using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles;

/// <summary>Says which obstacle a piece belongs to. It is on the piece's own object, or on one above the piece's triggers.</summary>
/// <remarks>
/// The two ids mean different things for different kinds, and a root's ID comes back each time the root leaves its pool.
/// Hits, marks and the action zone therefore go by <see cref="MoveID"/>.
/// </remarks>
public sealed class ObstacleCommonInfomation : Component
{
    /// <summary>The move ID for pillars, cubes, word bars and rain; the root ID for every other kind.</summary>
    public int obstacleID { get; set; }

    /// <summary>
    /// The piece's number in its root for pillars, cubes and word bars, and a running number for each drop of rain.
    /// Every other kind has one value for the whole appearance.
    /// </summary>
    public int obstacleSubID { get; set; }

    /// <summary>The level at which the appearance is scored.</summary>
    public int obstacleLv { get; set; }

    /// <summary>No kind sets it: hits are counted on the root's mover.</summary>
    public bool isMiss { get; set; }

    /// <summary>The appearance that the piece is part of. No two appearances of a run share one.</summary>
    public int MoveID { get; set; }

    /// <summary>The record of whatever a trigger belongs to.</summary>
    public static ObstacleCommonInfomation Of(SceneObject piece) =>
        piece.FindAbove<ObstacleCommonInfomation>() ?? throw new InvalidOperationException($"{piece} is part of no obstacle.");

    /// <summary>Makes the piece part of an appearance, and leaves its sub-id as it is.</summary>
    /// <param name="argID">The move ID.</param>
    public void Upd_CommonInf_ObstacleID(int argID, int argLv) => (MoveID, obstacleID, obstacleLv, isMiss) = (argID, argID, argLv, false);

    /// <summary>
    /// Equal for contacts that count as one hit: a whole appearance, or one sub-id of it where no action answers the piece.
    /// </summary>
    public (int MoveID, int? SubID) HitKey(string layer) => (MoveID, layer == Layers.Obstract_NoAction ? obstacleSubID : null);
}
