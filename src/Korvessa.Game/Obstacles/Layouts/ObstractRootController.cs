using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Stage;

namespace Korvessa.Game.Obstacles.Layouts;

/// <summary>
/// A root that the beat clock sends. It makes its pieces once, and shows some of them in a new layout at each appearance.
/// </summary>
public abstract class ObstractRootController : ObstractKindController
{
    private readonly List<ObstacleInfomation> pieces = [];

    /// <summary>The pieces placed for this appearance.</summary>
    protected List<ObstacleInfomation> ObstractList { get; } = [];

    protected ObstractMarkers Markers => field ??= Owner.Get<ObstractMarkers>();

    protected ObstacleInfomation[] HorizonObjList { get; private set; } = [];

    protected ObstacleInfomation[] VerticalObjList { get; private set; } = [];

    /// <summary>The stage's game level, 1 to 5.</summary>
    protected static int ObstractLevel => MainSceneManager.Instance.GameLevel;

    protected sealed override void OnAppear() =>
        RootMoveOn(Appearance.Cue == ObstractCues.Upright ? Ready_Upright_ObstractLayoutProcess() : Ready_ObstractLayoutProcess());

    protected override void OnFreeze() => OnFialGame_ObstractRoot();

    protected override void OnReset() => BackPositionPrc();

    protected override void Identify(ObstacleCommonInfomation record) => IdentifyByMoveID(record);

    /// <summary>Draws a layout for the beat and places its pieces.</summary>
    /// <returns>The layout's level.</returns>
    protected abstract int Ready_ObstractLayoutProcess();

    /// <summary>The same for halfway between two beats.</summary>
    protected abstract int Ready_Upright_ObstractLayoutProcess();

    /// <summary>The root has reached the motion point.</summary>
    protected virtual void CallBack_MotionStartPass()
    {
        foreach (var piece in ObstractList)
        {
            piece.Obstract_WaitMotionStart(Appearance.SpeedLv);
        }
    }

    /// <summary>Makes the bars, of which the vertical ones are turned a quarter.</summary>
    protected void CreateBars(int count, (string Key, string Tag) horizon, (string Key, string Tag) vertical)
    {
        HorizonObjList = CreatePieces(count, SystemConst.OBST_PREFAB_OBJECT_HORIZON_PATH, horizon.Key, horizon.Tag);
        VerticalObjList = CreatePieces(count, SystemConst.OBST_PREFAB_OBJECT_VERTICAL_PATH, vertical.Key, vertical.Tag, roll: 90);
    }

    /// <param name="key">The entry of the stage's table that names the template.</param>
    protected ObstacleInfomation[] CreatePieces(int count, string folder, string key, string tag, float roll = 0)
    {
        var name = GameDataBase.Instance.GetStringValue(ObstMangaer.StageKey("OBSTRACT.RANDOM." + key), missing: key);
        var template = ObstractSettingInfomation.LoadTemplate(folder, name);
        for (var i = 0; i < count; i++)
        {
            var body = template.Spawn(Owner);
            body.Tag = tag;
            body.Transform.LocalEuler = new Vector3(0, 0, roll);
            var piece = body.Get<ObstacleInfomation>();
            pieces.Add(piece);
            piece.Setting_CommonInfomation(myID, pieces.Count);
            piece.Init_ObstractInfomation(Markers, ObstMangaer.ActionDepth);
            if (piece.isRimColor && WallMatrialController.Instance is { isRimCubeOn: false } look)
            {
                look.AddRimCubeObject(body);
            }
        }

        return [.. pieces[^count..]];
    }

    /// <summary>Shows the first piece of a list that is still free.</summary>
    protected ObstacleInfomation Place(ObstacleInfomation[] list, Vector3 position)
    {
        var piece = list.First(static piece => !piece.Owner.IsActive);
        piece.Transform.LocalPosition = position;
        piece.Owner.SetActive(true);
        ObstractList.Add(piece);
        return piece;
    }

    protected ObstacleInfomation PlaceBar(ObstractPositionKind place, ObstractMotionKind motion)
    {
        var floor = Appearance.Floor;
        var isAcross = place is ObstractPositionKind.Same or ObstractPositionKind.Upright or ObstractPositionKind.Cross;
        var bars = isAcross == floor.IsFlat() ? HorizonObjList : VerticalObjList;
        var bar = Place(bars, Markers.GetPositionByName(place, floor, myKind == ObstractRootKind.Cube, bars[0].Object_Height));
        return ObstractLayoutUtility.SetMotionInfo(bar, myKind, motion, place, floor);
    }

    private void RootMoveOn(int layOutLevel)
    {
        Launch(ObstMangaer.SpawnPoint, Math.Max(layOutLevel, 1), ObstMangaer.MotionPoint.Z, CallBack_MotionStartPass);
        foreach (var piece in ObstractList)
        {
            piece.ObstratctMotionStart(Appearance.SpeedLv);
        }
    }

    private void OnFialGame_ObstractRoot() => ObstractList.ForEach(static piece => piece.ObstractMotion_FailGame());

    private void BackPositionPrc()
    {
        pieces.ForEach(static piece => piece.ObstractMotionEnd());
        ObstractList.Clear();
    }
}
