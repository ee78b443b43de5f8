namespace Korvessa.Game.Foundation;

/// <summary>The mode of a stage. It sets the lives, the task and the set that holds the stage's clear bit.</summary>
public enum StageLevel
{
    Practice,
    Tour,
    Mission,
    Extra1,
    Extra2,
    Extra3,
    Delivery,
}
