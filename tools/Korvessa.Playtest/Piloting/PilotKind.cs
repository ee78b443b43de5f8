namespace Korvessa.Playtest.Piloting;

internal enum PilotKind
{
    Careful,

    /// <summary>Never touches the pointer during a run.</summary>
    Idle,
}
