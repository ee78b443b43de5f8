using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Gates;

/// <summary>Shows one of the pendants, turning, until the bike takes it.</summary>
public sealed class PendantRotMover : Component
{
    public const int NoPendant = -1;

    public required SceneObject RotationCube { get; init; }

    /// <summary>Degrees a frame about each axis.</summary>
    public required Vector3 RotateInf { get; init; }

    /// <summary>One for each Mission stage.</summary>
    public required IReadOnlyList<SceneObject> PendandObjArray { get; init; }

    public void DispPendant(int indexNo)
    {
        for (var i = 0; i < PendandObjArray.Count; i++)
        {
            PendandObjArray[i].SetActive(i == indexNo);
        }
    }

    protected override void OnFrame() => RotationCube.Transform.Spin(RotateInf);

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Owner.Layer == Layers.Player)
        {
            DispPendant(NoPendant);
        }
    }
}
