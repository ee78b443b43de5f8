using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Tweens;

public enum Axis
{
    X,
    Y,
    Z,
}
