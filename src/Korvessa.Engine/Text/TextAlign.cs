namespace Korvessa.Engine.Text;

/// <summary>Which side of each line lies at the object's origin.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
