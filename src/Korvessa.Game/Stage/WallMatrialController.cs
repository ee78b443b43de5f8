using Korvessa.Engine.Graphics;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;

namespace Korvessa.Game.Stage;

/// <summary>
/// The look of the road: solid under the bike and glass on the three other floors, scrolling at the run's speed, in the
/// colours of the stage's side A or side B. It also colours the obstacles' rims, bends the road and shows the arrow hint.
/// </summary>
public sealed partial class WallMatrialController : SceneSingleton<WallMatrialController>
{
    /// <summary>In tiles. The offset wraps here, before a float grows too coarse to scroll smoothly.</summary>
    private const double ScrollWrap = 1000;

    /// <summary>In tiles a second, for a speed that is set while the road stands.</summary>
    private const float IdleSpeed = 7f;

    private FloorMaterials LevelMats_SideA = FloorMaterials.None;
    private FloorMaterials LevelMats_SideB = FloorMaterials.None;
    private string StageName = "";
    private float CurrentSpeed;
    private int SpeedLevel;
    private bool isPlay;
    private bool isSideB;
    private bool savedIsSideB;

    public required Model UpSideFloor { get; init; }
    public required Model DownSideFloor { get; init; }
    public required Model LeftSideFloor { get; init; }
    public required Model RightSideFloor { get; init; }

    /// <summary>The ground of the start area.</summary>
    public required Model ConcleteFloorObject { get; init; }

    /// <summary>The start area's material, while it scrolls with the road.</summary>
    public Material? ConcleteFloorMatrial { get; private set; }

    /// <summary>The floor that holds the base material.</summary>
    public RoadFloor CurrentFloor { get; private set; } = RoadFloor.Down;

    /// <summary>In tiles a second.</summary>
    public float ScrollSpeed => isPlay ? SettingArrayConst.ScrollSpeedArray[SpeedLevel] : IdleSpeed;

    private FloorMaterials LevelMats => isSideB ? LevelMats_SideB : LevelMats_SideA;

    public void Init_WallMatrialController(string argName)
    {
        StageName = argName.ToUpperInvariant();
        oriCurvedVec = CurvedController.Bend;
        LevelMats_SideA = GetFloorMatrial(StageName, isBSide: false);
        LevelMats_SideB = GetFloorMatrial(StageName, isBSide: true);
        ShowSide(isBSide: false, RoadFloor.Down);
        Init_ConcleteFloorMaterial();
        isPlay = true;
        ForceChanageSpeed(MainSceneManager.Instance.SpeedLevel);

        // The start of the run is its first checkpoint.
        Save_CheckPointInf();
    }

    /// <param name="speedLv">From 1 to 5.</param>
    public void ForceChanageSpeed(int speedLv)
    {
        SpeedLevel = speedLv - 1;
        CurrentSpeed = ScrollSpeed;
    }

    public void Init_ConcleteFloorMaterial() => ConcleteFloorMatrial = ConcleteFloorObject.Material;

    public void Release_ConcleteFloorMaterial() => ConcleteFloorMatrial = null;

    public void Save_CheckPointInf()
    {
        savedIsSideB = isSideB;
        SaveBend();
    }

    public void Load_CheckPointInf()
    {
        LoadBend();
        ShowSide(savedIsSideB, RoadChangerManager.Instance.roadFloor);
    }

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnChangeSide>(OnChangeSide);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnPause>(OnPause);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
        zr_Event.Sound.AddListener<zr_SoundEvent.SkyBoxChange>(ChangeMaterial_From_Side);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnChangeSide>(OnChangeSide);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnSpeedChange>(OnSpeedChange);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnPause>(OnPause);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
        zr_Event.Sound.RemoveListener<zr_SoundEvent.SkyBoxChange>(ChangeMaterial_From_Side);
    }

    protected override void OnStep()
    {
        if (!isPlay)
        {
            return;
        }

        var offset = new Vector2(0, -(float)(Time.Scaled * CurrentSpeed % ScrollWrap));
        LevelMats.ScrollTo(offset);
        ConcleteFloorMatrial?.TextureOffset = offset;
    }

    private static FloorMaterials GetFloorMatrial(string argName, bool isBSide) => new(
        HorizonTrans: GetResourceMaterial(LookKeys.Floor(argName, isBSide, isVertical: false, isBase: false)),
        VerticalTrans: GetResourceMaterial(LookKeys.Floor(argName, isBSide, isVertical: true, isBase: false)),
        HorizonBase: GetResourceMaterial(LookKeys.Floor(argName, isBSide, isVertical: false, isBase: true)),
        VerticalBase: GetResourceMaterial(LookKeys.Floor(argName, isBSide, isVertical: true, isBase: true)));

    private static Material? GetResourceMaterial(string serKey) => LookKeys.Find<Material>(SystemConst.MATERIAL_WALL_PATH, serKey);

    private void OnChangeSide(zr_GlobalEvent.OnChangeSide e) => SetMatrial_To_Floor(e.Side);

    private void OnSpeedChange(zr_GlobalEvent.OnSpeedChange e) => ForceChanageSpeed(e.speedLv);

    private void OnPause(zr_GlobalEvent.OnPause e) => isPlay = !e.Pause;

    /// <summary>A continue puts the run back to its starting speed without announcing a change.</summary>
    private void OnContinue(zr_GlobalEvent.OnContinue e)
    {
        isPlay = true;
        ForceChanageSpeed(MainSceneManager.Instance.SpeedLevel);
    }

    private void ChangeMaterial_From_Side(zr_SoundEvent.SkyBoxChange e) => ShowSide(e.isBSize, CurrentFloor);

    private void ShowSide(bool isBSide, RoadFloor ridden)
    {
        isSideB = isBSide;
        SetMatrial_To_Floor(ridden);
        ChangeRimCubeColor(isBSide);
    }

    private void SetMatrial_To_Floor(RoadFloor ridden)
    {
        CurrentFloor = ridden;
        UpSideFloor.Material = LevelMats.For(RoadFloor.Up, ridden);
        DownSideFloor.Material = LevelMats.For(RoadFloor.Down, ridden);
        LeftSideFloor.Material = LevelMats.For(RoadFloor.Left, ridden);
        RightSideFloor.Material = LevelMats.For(RoadFloor.Right, ridden);
        ChangeArrowDisp(ridden);
    }
}
