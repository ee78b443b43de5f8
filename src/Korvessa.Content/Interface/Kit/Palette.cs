/*
 * Names the colours that the text styles, plates and message window share, each as one six-digit
 * hex number. Callers derive translucent and blended shades from them, so a change here carries
 * through to those.
 */
using Korvessa.Engine.Maths;

namespace Korvessa.Content.Interface.Kit;

/// <summary>The colours of the interface.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex(0x070B1E);
    public static readonly Color Navy = Color.Hex(0x121A3C);
    public static readonly Color Steel = Color.Hex(0x22316B);
    public static readonly Color Accent = Color.Hex(0x35D6FF);
    public static readonly Color Muted = Color.Hex(0x8FB4D9);
    public static readonly Color Alert = Color.Hex(0xFF2E88);
    public static readonly Color Amber = Color.Hex(0xFFA51F);
    public static readonly Color Memory = Color.Hex(0xBFE4FF);
    public static readonly Color Good = Color.Hex(0x4DFFB0);
}
