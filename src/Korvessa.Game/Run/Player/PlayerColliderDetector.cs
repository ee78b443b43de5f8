/*
 * Contacts count only between a start or continue event and the next fail event, which together
 * switch one flag. Within that span, an obstacle contact is reported as a missed pass and then as
 * damage, once for each hit key, while a gate contact not tagged as a pass is reported as a gate
 * miss.
 */
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;

namespace Korvessa.Game.Run.Player;

/// <summary>Sits on the bike's solid box, and turns what touches it into hits and gate crashes.</summary>
public sealed class PlayerColliderDetector : Component
{
    /// <summary>
    /// Keys already charged, so that several colliders sharing one key cost a single hit.
    /// </summary>
    private readonly HashSet<(int, int?)> HitIDList = [];
    private bool isPlayOn;

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (!isPlayOn)
        {
            return;
        }

        var (touched, director) = (other.Owner, MainSceneManager.Instance);
        if (touched.Layer is Layers.Obstract or Layers.Obstract_NoAction)
        {
            var piece = ObstacleCommonInfomation.Of(touched);
            // Add returns false for a key already held, which skips both the miss and the damage.
            if (HitIDList.Add(piece.HitKey(touched.Layer)))
            {
                ObstractManager.Instance.Setting_ObstractMissPasss(piece.MoveID);
                director.ToSufferDamage();
            }
        }
        else if (touched is { Layer: Layers.Gate, Tag: not Tags.Pass } && !director.IsFailGameON)
        {
            // Gates have no such key, so each new contact reports again until the run has failed.
            director.ToGatePassMiss();
        }
    }

    protected override void OnDestroy()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
    }

    private void OnStartPlay(zr_GlobalEvent.OnStartPlay e) => isPlayOn = true;

    private void OnContinue(zr_GlobalEvent.OnContinue e) => isPlayOn = true;

    private void OnFailGame(zr_GlobalEvent.OnFailGame e) => isPlayOn = false;
}
