namespace Korvessa.Studio;

/// <summary>A fault in a score, a chart or a table. The message says where, so it is shown without a stack trace.</summary>
public sealed class StudioException(string message) : Exception(message)
{
    /// <summary>Runs <paramref name="work"/>, putting <paramref name="place"/> before the message of any fault it finds.</summary>
    public static T In<T>(string place, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (StudioException fault)
        {
            throw new StudioException($"{place}, {fault.Message}");
        }
    }
}
