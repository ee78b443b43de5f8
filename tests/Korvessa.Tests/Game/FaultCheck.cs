using Korvessa.Engine.Hosting;

namespace Korvessa.Tests.Game;

/// <summary>Holds a host to logging no error but those that its test expects.</summary>
internal sealed class FaultCheck(HeadlessHost host)
{
    private const int MostShown = 5;

    private readonly List<string> expected = [];

    /// <summary>The first few of the others, for a failure's message.</summary>
    public string Unexpected => string.Join(
        '\n', host.Faults.Where(fault => !expected.Exists(fault.Message.Contains)).DistinctBy(fault => fault.Message).Take(MostShown));

    /// <summary>Asserts that an error with this text has been logged, and forgives it.</summary>
    public void Expect(string text)
    {
        Assert.Contains(host.Faults, fault => fault.Message.Contains(text, StringComparison.Ordinal));
        expected.Add(text);
    }

    public void AssertNoOthers() => Assert.True(Unexpected.Length == 0, Unexpected);
}
