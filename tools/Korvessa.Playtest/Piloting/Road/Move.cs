namespace Korvessa.Playtest.Piloting;

internal enum Move
{
    /// <summary>Hands off.</summary>
    Coast,

    /// <summary>Keep the press that is held.</summary>
    Hold,

    /// <summary>A new press, to be held: it steers, and at an edge it changes floors.</summary>
    Steer,

    /// <summary>A tap on the obstacle in the action zone.</summary>
    Act,
}
