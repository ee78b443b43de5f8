namespace Korvessa.Engine.Ads;

/// <summary>One showing of the game's own advertisement card.</summary>
public sealed class HouseAd(bool isRewarded)
{
    /// <summary>How long the card stays, in real time.</summary>
    public const float Seconds = 5;

    /// <summary>Only a rewarded card can be skipped, and skipping forfeits the reward.</summary>
    public bool IsRewarded => isRewarded;

    public float SecondsLeft { get; internal set; } = Seconds;

    internal bool IsSkipped { get; private set; }

    public void Skip() => IsSkipped = IsRewarded;
}
