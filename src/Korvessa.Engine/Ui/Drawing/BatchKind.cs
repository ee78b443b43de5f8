namespace Korvessa.Engine.Ui.Drawing;

public enum BatchKind
{
    /// <summary>Reads no texture, which is what makes large plates cheap in software.</summary>
    Plain,

    /// <summary>Reads the glyph atlas.</summary>
    Field,

    /// <summary>Shows a blurred copy of everything drawn before it, times the vertex colour.</summary>
    Blur,
}
