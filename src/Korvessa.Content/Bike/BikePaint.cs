using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Content.Bike;

/// <summary>The bike's colours. They are painted on the meshes, so that one material serves the whole machine and its rider.</summary>
internal static class BikePaint
{
    public static readonly Color Pearl = Color.Hex(0xAEBBD6);
    public static readonly Color Cobalt = Color.Hex(0x1B3FD0);
    public static readonly Color Carbon = Color.Hex(0x0E1226);
    public static readonly Color Steel = Color.Hex(0x2C375C);
    public static readonly Color Rubber = Color.Hex(0x12141F);
    public static readonly Color Suit = Color.Hex(0x171D3A);
    public static readonly Color Glass = Color.Hex(0x06183A);
    public static readonly Color TailLamp = Color.Hex(0xFF2A68);
    public static readonly Color Light = RoadPalette.Bike;
    public static readonly Color HotLight = Color.Lerp(Light, Color.White, 0.6f);

    public static readonly Material Gloss = new() { Name = "Bike", Specular = 0.42f, Rim = Light.WithAlpha(0.45f) };

    public static readonly Material Hologram =
        new() { Name = "Bike hologram", Color = Light * 0.55f, IsHologram = true, Blend = BlendMode.Additive };

    /// <summary>For light with no body, in the colours of its mesh.</summary>
    public static readonly Material Radiance = Material.Light(Color.White);

    /// <summary>Painted as a lamp.</summary>
    public static Mesh Lit(this Mesh mesh, Color? color = null) => mesh.Painted(color ?? Light, glow: 1.35f);
}
