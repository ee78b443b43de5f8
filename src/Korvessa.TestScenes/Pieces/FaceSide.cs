/*
 * Names a cube's six sides, by which MasterCube labels its faces.
 */
namespace Korvessa.TestScenes.Pieces;

public enum FaceSide
{
    Front,
    Back,
    Left,
    Right,
    Top,
    Bottom,
}
