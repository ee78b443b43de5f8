namespace Korvessa.Engine.Music;

/// <summary>The events that listeners of one id hear. Events at the same instant are delivered in the order of this list.</summary>
public sealed record TimingTrack(string Id, IReadOnlyList<TimingEvent> Events);
