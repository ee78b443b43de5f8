using Korvessa.Engine.Hosting;
using Korvessa.Game.Run;

namespace Korvessa.Playtest.Piloting;

internal enum PilotKind
{
    Careful,

    /// <summary>Never touches the pointer during a run.</summary>
    Idle,
}
