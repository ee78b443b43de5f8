using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

/// <summary>Fades the elements on and beneath its object together. At 0 they no longer take the pointer either.</summary>
public sealed class Fade : Component
{
    public float Opacity { get; set => field = Scalar.Clamp01(value); } = 1;
}
