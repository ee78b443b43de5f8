/*
 * Tweens the X part of the road's bend to a value from the stage's table, or back to the bend that
 * Init_WallMatrialController recorded in oriCurvedVec. The class's checkpoint methods call
 * SaveBend and LoadBend, so Init must record that vector before its first save.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage;

public sealed partial class WallMatrialController
{
    private Vector3 oriCurvedVec;
    private Vector3 Saved_ChangeBendValue;
    private bool isChanedCurvedOn;
    private bool Saved_isChanedCurvedOn;
    private Tween? bending;

    public required WorldBend CurvedController { get; init; }

    /// <summary>Bends the road, or straightens it again, as the stage's table says for this cue.</summary>
    public void ChangeCurvedBend(string eventID)
    {
        var table = GameDataBase.Instance;
        var prefix = $"STAGE.{table.StageName}.CURVED.{eventID}.INFO.";
        var isBack = table.GetBoolValue(prefix + "IsBack");
        var endValue = isBack ? oriCurvedVec.X : table.GetFloatValue(prefix + "ChangeBend");
        var prcTime = table.GetFloatValue(prefix + "ChangeTime");
        // Going back takes its end from oriCurvedVec, so such a cue can omit ChangeBend, but it
        // still needs ChangeTime.
        if (endValue == GameDataBase.MissingFloat || prcTime == GameDataBase.MissingFloat)
        {
            Log.Warning($"The road bend \"{eventID}\" is ignored: {prefix}ChangeBend or ChangeTime is missing.");
            return;
        }

        // Changes when the tween starts, not when it ends, so a save on the way back stores
        // oriCurvedVec instead of a half-straightened bend.
        isChanedCurvedOn = !isBack;
        bending?.Kill();
        bending = Owner.TweenValue(CurvedController.Bend.X, endValue, prcTime, ChangeCurved);
    }

    private void ChangeCurved(float value) => CurvedController.Bend = new Vector3(value, 0, 0);

    /// <summary>A road that is on its way back counts as straight.</summary>
    private void SaveBend()
    {
        Saved_isChanedCurvedOn = isChanedCurvedOn;
        Saved_ChangeBendValue = isChanedCurvedOn ? CurvedController.Bend : oriCurvedVec;
    }

    private void LoadBend()
    {
        // A tween left running would overwrite the restored bend.
        bending?.Kill();
        isChanedCurvedOn = Saved_isChanedCurvedOn;
        CurvedController.Bend = Saved_ChangeBendValue;
    }
}
