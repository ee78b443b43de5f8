/*
 * Gives Font its weights: numbers go to Skia, names into font file names.
 */
namespace Korvessa.Engine.Text;

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    Black = 900,
}
