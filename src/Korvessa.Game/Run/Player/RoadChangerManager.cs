using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Player;

/// <summary>Knows which floor is being ridden, changes it, and shows on it the guide line at which obstacles are answered.</summary>
public sealed class RoadChangerManager : SceneSingleton<RoadChangerManager>
{
    /// <summary>One record for each floor, in the order of <see cref="RoadFloor"/>.</summary>
    public required IReadOnlyList<zr_RoadInfomation> InfoList { get; init; }

    /// <summary>Its material is shared by all four lines.</summary>
    public required SceneObject BottomLine { get; init; }

    public required SceneObject TopLine { get; init; }
    public required SceneObject LeftLine { get; init; }
    public required SceneObject RightLine { get; init; }

    /// <summary>Marks on the bottom floor that show the action zone while it is empty.</summary>
    public required IReadOnlyList<SceneObject> RoadSensor { get; init; }

    /// <summary>What takes the marks' place, in the modes for beginners, while an obstacle is in the zone.</summary>
    public required IReadOnlyList<SceneObject> RoadSensorLine { get; init; }

    public required Color LineOriColor { get; init; }
    public required Color ActionModeColor { get; init; }

    /// <summary>The guide lines stay hidden until the start transition turns this on.</summary>
    public bool IsLineOn
    {
        get;
        set
        {
            field = value;
            ChangeActionLine(RoadFloor.Down);
        }
    }

    public RoadFloor roadFloor { get; private set; } = RoadFloor.Down;

    /// <summary>Setting it takes the record's floor without announcing the change.</summary>
    public zr_RoadInfomation NowRoadInf { get => GetSide(roadFloor); set => roadFloor = value.nowFloor; }

    /// <summary>The bottom or the top is being ridden.</summary>
    public bool IsVertical => roadFloor.IsFlat();

    private static bool IsBeginnersMode => MainSceneManager.Instance.StageLv <= StageLevel.Tour;

    public zr_RoadInfomation GetSide(RoadFloor sid) => InfoList[(int)sid];

    public zr_RoadInfomation GetSide(ChangeDetector de) => GetSide(de.nowFloor);

    public void Change(ChangeDetector detector) => Change(GetSide(detector).nowFloor);

    /// <summary>Announces the change even when the floor is the one already ridden.</summary>
    public void Change(RoadFloor side)
    {
        roadFloor = side;
        ChangeActionLine(side);
        _ = new zr_GlobalEvent.OnChangeSide(side, byFlip: false);
    }

    public void Road_Setting_Continue()
    {
        roadFloor = RoadFloor.Down;
        ChangeActionLine(roadFloor);
    }

    public void ChangeActionLine(RoadFloor side)
    {
        if (IsLineOn)
        {
            ShowLine(side);
            Disp_RoadSensor(side == RoadFloor.Down);
            Disp_RoadSensorLine(false);
        }
    }

    public void Disp_RoadSensor(bool isDisp) => RoadSensor.SetActive(isDisp);

    public void Disp_RoadSensorLine(bool isDisp) => RoadSensorLine.SetActive(isDisp);

    protected override void OnCreateInstance() => HideGuides();

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnActionMode>(OnActionMode);
        zr_Event.Global.AddListener<zr_GlobalEvent.OffActionMode>(OffActionMode);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnActionMode>(OnActionMode);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OffActionMode>(OffActionMode);
    }

    private void OnFailGame(zr_GlobalEvent.OnFailGame e) => HideGuides();

    private void OnActionMode(zr_GlobalEvent.OnActionMode e) => ShowZone(isOccupied: true);

    private void OffActionMode(zr_GlobalEvent.OffActionMode e) => ShowZone(isOccupied: false);

    private void ShowZone(bool isOccupied)
    {
        SetLineColor(isOccupied ? ActionModeColor : LineOriColor);

        // The zone also empties when a run ends, and the marks must not come back without their line.
        if (roadFloor == RoadFloor.Down && BottomLine.IsActive)
        {
            Disp_RoadSensor(!isOccupied);
            Disp_RoadSensorLine(isOccupied && IsBeginnersMode);
        }
    }

    private void HideGuides()
    {
        SetLineColor(LineOriColor);
        ShowLine(null);
        Disp_RoadSensor(false);
        Disp_RoadSensorLine(false);
    }

    private void ShowLine(RoadFloor? side)
    {
        BottomLine.SetActive(side == RoadFloor.Down);
        TopLine.SetActive(side == RoadFloor.Up);
        LeftLine.SetActive(side == RoadFloor.Left);
        RightLine.SetActive(side == RoadFloor.Right);
    }

    private void SetLineColor(Color color) => BottomLine.Get<Model>().Material?.Color = color;
}
