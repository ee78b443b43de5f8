namespace Korvessa.Playtest.Piloting;

/// <summary>What a thing on the road means to a rider, as its shape and colour tell.</summary>
internal enum Meaning
{
    /// <summary>Can only be steered round.</summary>
    Barrier,

    /// <summary>Stands on the floor, to be jumped.</summary>
    Block,

    /// <summary>Hangs clear of the floor, to be slid under.</summary>
    Hanging,

    /// <summary>A bar that lies level: slid under on the ceiling and the floor, drifted round on the walls.</summary>
    LevelBar,

    /// <summary>A bar that stands upright: the other way round.</summary>
    UprightBar,

    /// <summary>A ring, or the gate's opening: something to ride into.</summary>
    Goal,

    /// <summary>A green mark on the road: the lane to be in.</summary>
    Way,

    /// <summary>A bolt, an hourglass or a heart: worth a detour, never a risk.</summary>
    Prize,
}
