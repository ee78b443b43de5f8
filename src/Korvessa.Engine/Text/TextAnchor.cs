namespace Korvessa.Engine.Text;

/// <summary>Which height of the block of lines lies at the object's origin.</summary>
public enum TextAnchor
{
    Top,
    Middle,
    Bottom,
}
