using System.Globalization;

namespace Korvessa.Game.Foundation;

/// <summary>A table of <c>key=value</c> pairs. A getter throws when its key is missing or its value does not parse.</summary>
public sealed class PropertiesUtils(IReadOnlyDictionary<string, string> arg)
{
    private readonly Dictionary<string, string> properties = new(arg);

    /// <summary>Reads properties files into one map. The first definition of a key wins, within a file and across them.</summary>
    /// <remarks>Only the blanks on either side of the first "=" are dropped. There are no escapes and no quoting.</remarks>
    public static Dictionary<string, string> Parse(params IEnumerable<string> texts)
    {
        Dictionary<string, string> pairs = [];
        foreach (var piece in texts.SelectMany(text => text.Split('\n')))
        {
            var carriageReturn = piece.IndexOf('\r');
            ReadOnlySpan<char> line = carriageReturn < 0 ? piece : piece.AsSpan(0, carriageReturn);
            var equals = line.IndexOf('=');
            if (equals >= 0 && line[0] != '#')
            {
                pairs.TryAdd(line[..equals].TrimEnd(' ').ToString(), line[(equals + 1)..].TrimStart(' ').ToString());
            }
        }

        return pairs;
    }

    /// <summary>Adds the entries whose keys are new; keys already present keep their values.</summary>
    public void AddKeyValue_PropertiesUtils(IReadOnlyDictionary<string, string> entries)
    {
        foreach (var (key, value) in entries)
        {
            properties.TryAdd(key, value);
        }
    }

    public void ClearProperties()
    {
        properties.Clear();
        properties.TrimExcess();
    }

    public bool IsExistKey(string key) => properties.ContainsKey(key);

    public string GetStringValue(string key) => properties[key];

    public int GetIntValue(string key) =>
        int.TryParse(properties[key], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(key, "a whole number");

    public float GetFloatValue(string key) =>
        float.TryParse(properties[key], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(key, "a number");

    public bool GetBoolValue(string key) => bool.TryParse(properties[key], out var value) ? value : throw Malformed(key, "True or False");

    private FormatException Malformed(string key, string expected) => new($"{key} is \"{properties[key]}\", which is not {expected}.");
}
