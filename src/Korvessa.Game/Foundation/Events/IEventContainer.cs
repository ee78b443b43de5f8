namespace Korvessa.Game.Foundation;

/// <summary>The subscribers of one message type, seen without that type.</summary>
internal interface IEventContainer
{
    void CastEvent(object message);
}
