using Korvessa.Engine.Maths;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.World;

/// <summary>The colours that mean the same on every stage. Hazards are the warmest, brightest things in the picture.</summary>
public static class RoadPalette
{
    /// <summary>Amber: it sits on the floor and is jumped.</summary>
    public static readonly Color Jump = Color.Hex(0xFFA51F);

    /// <summary>Magenta: pillars, which are slid under or drifted past.</summary>
    public static readonly Color Pillar = Color.Hex(0xFF2E88);

    /// <summary>Red: no action answers it, and it must be steered round.</summary>
    public static readonly Color Danger = Color.Hex(0xFF2A24);

    /// <summary>Green: the way through.</summary>
    public static readonly Color Safe = Color.Hex(0x4DFFB0);

    public static readonly Color SpeedUp = Color.Hex(0x35D6FF);
    public static readonly Color SlowDown = Color.Hex(0xA98BFF);
    public static readonly Color Life = Color.Hex(0x7DFF6A);

    /// <summary>The bike's own light.</summary>
    public static readonly Color Bike = Color.Hex(0x35D6FF);

    /// <summary>Unlit metal: frames, housings, tyres.</summary>
    public static readonly Color Chassis = Color.Hex(0x1B2444);

    /// <summary>
    /// Deeper, cooler or paler than the hazards, so that no ring is taken for one, also by those who see red and green alike; the
    /// rings' shapes tell them from one another.
    /// </summary>
    public static Color Ring(RingColor color) => Color.Hex(color switch
    {
        RingColor.Red => 0xB81430,
        RingColor.Blue => 0x3D7DFF,
        RingColor.Pink => 0xFF8AE0,
        RingColor.Green => 0x19FF79,
        _ => 0xFFF27A,
    });
}
