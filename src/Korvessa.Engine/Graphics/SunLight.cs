using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Graphics;

/// <summary>Shines along its object's z axis. A scene without one is lit from over the camera's shoulder.</summary>
public sealed class SunLight : PictureSetting
{
    public const float DefaultShadowStrength = 0.6f;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>From 0 to 1: how dark the faces are that turn away from it. Nothing casts a shadow on anything else.</summary>
    public float ShadowStrength { get; set; } = DefaultShadowStrength;
}
