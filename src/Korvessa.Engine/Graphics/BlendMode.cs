namespace Korvessa.Engine.Graphics;

/// <summary>How a surface joins what is behind it.</summary>
public enum BlendMode
{
    /// <summary>Hides it. A model that is fading is still blended.</summary>
    Opaque,

    /// <summary>Covers it as far as its alpha says. Drawn from far to near, which can cost a draw for each model.</summary>
    Alpha,

    /// <summary>Adds light to it. Needs no sorting, so it is the cheap kind of transparency.</summary>
    Additive,
}
