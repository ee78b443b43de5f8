namespace Korvessa.Engine.Ads;

/// <summary>The privacy side of an analytics service. A host that has such a service provides this; the desktop has none.</summary>
public interface IAnalyticsPrivacy
{
    void Initialise();

    /// <summary>Answers with the address of the page on which the player can opt out, or else with an error.</summary>
    void FetchOptOutAddress(Action<string> success, Action<string> failure);
}
