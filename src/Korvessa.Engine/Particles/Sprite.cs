namespace Korvessa.Engine.Particles;

/// <summary>The shape of a particle that has no mesh.</summary>
public enum Sprite
{
    /// <summary>A hot core in a soft halo.</summary>
    Glow,

    /// <summary>An even blur, for smoke and haze.</summary>
    Puff,

    Disc,

    Ring,

    /// <summary>A four-pointed glint.</summary>
    Star,

    Square,
}
