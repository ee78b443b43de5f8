using Korvessa.Game.Foundation;

namespace Korvessa.Tests.Game.Run;

public static class MessageRecorder
{
    /// <summary>A list that gains an entry for every later message of a type.</summary>
    public static List<TEntry> Record<TMessage, TEntry>(this zr_Event channel, Func<TMessage, TEntry> entry)
    {
        List<TEntry> entries = [];
        channel.AddListener<TMessage>(message => entries.Add(entry(message)));
        return entries;
    }
}
