using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage;

public sealed partial class WallMatrialController
{
    public const string ArrowTemplate = "Prefabs/UI/Action_LineArrow";
    public const string RimCubeName = "RimCube";

    private SceneObject? ArrowIconObj;
    private Model? RimCubeRender;
    private int Rim_SideA_ColorNo;
    private int Rim_SideB_ColorNo;

    /// <summary>Where the arrow hint stands on the floors down, right, up and left.</summary>
    public required IReadOnlyList<SceneObject> ArrowDispPointArray { get; init; }

    /// <summary>The colours that a stage can choose for its rims. A stage that names none has the last two.</summary>
    public required IReadOnlyList<Color> RimColor { get; init; }

    /// <summary>An obstacle has shown the material that all rims share.</summary>
    public bool isRimCubeOn => RimCubeRender is not null;

    /// <summary>Takes the rim material from an obstacle's child "RimCube".</summary>
    public void AddRimCubeObject(SceneObject argObj)
    {
        var table = GameDataBase.Instance;
        RimCubeRender = argObj.Children.First(child => child.Name == RimCubeName).Get<Model>();
        Rim_SideA_ColorNo = table.GetIntValue(LookKeys.Rim(StageName, isBSide: false), missing: RimColor.Count - 2);
        Rim_SideB_ColorNo = table.GetIntValue(LookKeys.Rim(StageName, isBSide: true), missing: RimColor.Count - 1);
        ChangeRimCubeColor(isSideB);
    }

    /// <summary>Shows or hides the arrow that points at the guide line.</summary>
    public void DispArrowIcon(bool isDisp)
    {
        if (isDisp)
        {
            ArrowIconObj ??= ResourceCatalog.Current.Load<Template>(ArrowTemplate).Spawn(ArrowDispPointArray[0]);
            ChangeArrowDisp(CurrentFloor);
        }

        ArrowIconObj?.SetActive(isDisp);
    }

    private void ChangeRimCubeColor(bool iSideB) =>
        RimCubeRender?.Material?.Color = RimColor[iSideB ? Rim_SideB_ColorNo : Rim_SideA_ColorNo];

    private void ChangeArrowDisp(RoadFloor targetFloor) => ArrowIconObj?.SetParent(ArrowDispPointArray[targetFloor switch
    {
        RoadFloor.Down => 0,
        RoadFloor.Right => 1,
        RoadFloor.Up => 2,
        _ => 3,
    }]);
}
