using System.Globalization;
using Korvessa.Engine.Physics;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Input;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Obstacles;

/// <summary>The action zone ahead of the bike. The first piece to enter it takes over the press, and decides what the press does.</summary>
/// <remarks>Every id here is a <see cref="ObstacleCommonInfomation.MoveID"/>.</remarks>
public sealed class ObstractDetector : SceneSingleton<ObstractDetector>
{
    private readonly List<Entry> EnterObstract = [];

    private static bool IsActionMode => InputEventController.Instance.GetActionMode();

    /// <summary>The oldest recorded appearance; the largest number when there is none.</summary>
    private int MinID => EnterObstract.Count == 0 ? int.MaxValue : EnterObstract.Min(static entry => entry.ID);

    /// <summary>
    /// "UNIT" (jump), "HORIZON" (slide) or "VERTICAL" (drift), then "_" and the id. An empty zone ends action mode and gives "".
    /// </summary>
    public string Get_ObstractTag()
    {
        var id = MinID;
        if (EnterObstract.Count == 0)
        {
            _ = new zr_GlobalEvent.OffActionMode(id);
            return "";
        }

        return string.Create(CultureInfo.InvariantCulture, $"{GestureFor(id)}_{id}");
    }

    /// <summary>Forgets an appearance that is over. True when that has emptied the zone.</summary>
    public bool Check_PassedObstRoot(int argID) => EnterObstract.RemoveAll(entry => entry.ID == argID) > 0 && EnterObstract.Count == 0;

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OffActionMode>(OffActionMode);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OffActionMode>(OffActionMode);
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Owner.Layer == Layers.Obstract && !IsActionMode && EntryOf(other) is var entry && Set_Obstract(entry))
        {
            _ = new zr_GlobalEvent.OnActionMode(entry.Tag, entry.ID);
        }
    }

    /// <summary>
    /// A piece that is still in the zone when the one recorded before it has left takes over the press. Only the first piece to
    /// enter is recorded, so without this a second one that came in meanwhile, such as a cube of a row that sweeps across the
    /// floor, would let a press steer the bike into it.
    /// </summary>
    protected override void OnContactStay(Trigger other) => OnContactBegin(other);

    protected override void OnContactEnd(Trigger other)
    {
        if (other.Owner.Layer == Layers.Obstract && IsActionMode && EntryOf(other) is var entry && Remove_Obstract(entry))
        {
            _ = new zr_GlobalEvent.OffActionMode(entry.ID);
        }
    }

    private static Entry EntryOf(Trigger piece)
    {
        var inf = ObstacleCommonInfomation.Of(piece.Owner);
        return new Entry(inf.MoveID, inf.obstacleSubID, piece.Owner.Tag);
    }

    private string GestureFor(int id)
    {
        var across = RoadChangerManager.Instance.roadFloor.TagAcross();
        var gesture = SystemConst.OBST_VERTILCAL;
        foreach (var entry in EnterObstract.Where(entry => entry.ID == id))
        {
            if (entry.Tag is Tags.Unit or Tags.Beam)
            {
                return entry.Tag == Tags.Unit ? SystemConst.OBST_UNIT : SystemConst.OBST_HORIZON;
            }

            if (entry.Tag == across)
            {
                gesture = SystemConst.OBST_HORIZON;
            }
        }

        return gesture;
    }

    /// <returns>Whether the entry is new.</returns>
    private bool Set_Obstract(Entry entry)
    {
        var isNew = !EnterObstract.Contains(entry);
        if (isNew)
        {
            EnterObstract.Add(entry);
        }

        return isNew;
    }

    /// <returns>Whether that has emptied the zone.</returns>
    private bool Remove_Obstract(Entry entry) => EnterObstract.Remove(entry) && EnterObstract.Count == 0;

    private void OffActionMode(zr_GlobalEvent.OffActionMode e) => Check_PassedObstRoot(e.ObstID);

    private void OnContinuePlay(zr_GlobalEvent.OnContinue e) => EnterObstract.Clear();

    private readonly record struct Entry(int ID, int SubID, string Tag);
}
