namespace Korvessa.Game.Obstacles.Words;

/// <summary>How the letters of a word make their entrance.</summary>
public enum AsciiAnimKind
{
    /// <summary>They rise out of the floor one after another.</summary>
    Train,

    /// <summary>They slide in from the side one after another, and stand in a slanting row on the left.</summary>
    LeftTrain,

    /// <summary>The mirror image of <see cref="LeftTrain"/>.</summary>
    RightTrain,

    /// <summary>They spring out of the floor together.</summary>
    PopUp,

    /// <summary>They appear in place, jump and drop back.</summary>
    HighJump,
}
