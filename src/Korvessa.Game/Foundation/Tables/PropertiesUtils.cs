using System.Globalization;
using System.Text;
using Korvessa.Engine.Hosting;

namespace Korvessa.Game.Foundation;

/// <summary>A table of <c>key=value</c> pairs. A getter throws when its key is missing or its value does not parse.</summary>
public sealed class PropertiesUtils(IReadOnlyDictionary<string, string> arg)
{
    private static readonly Encoding ShiftJis = CodePagesEncodingProvider.Instance.GetEncoding("shift_jis")!;

    private readonly Dictionary<string, string> properties = new(arg);

    /// <summary>Reads properties files into one map. The first definition of a key wins, within a file and across them.</summary>
    /// <remarks>Only the blanks on either side of the first "=" are dropped. There are no escapes and no quoting.</remarks>
    public static Dictionary<string, string> Parse(params IEnumerable<string> texts)
    {
        Dictionary<string, string> pairs = [];
        foreach (var piece in texts.SelectMany(text => text.Split('\n')))
        {
            var carriageReturn = piece.IndexOf('\r');
            var line = carriageReturn < 0 ? piece : piece.AsSpan(0, carriageReturn);
            var equals = line.IndexOf('=');
            if (equals >= 0 && line[0] != '#')
            {
                pairs.TryAdd(line[..equals].TrimEnd(' ').ToString(), line[(equals + 1)..].TrimStart(' ').ToString());
            }
        }

        return pairs;
    }

    /// <summary>Adds the new keys of a Shift_JIS file on the disk to a map. A file that cannot be read adds nothing.</summary>
    public static void LoadProperties(string fileName, Dictionary<string, string> properties, bool isLoggerEnable)
    {
        foreach (var (key, value) in Parse(ReadOrNothing(() => File.ReadAllLines(fileName, ShiftJis), isLoggerEnable)))
        {
            properties.TryAdd(key, value);
        }
    }

    /// <summary>Adds every file of a folder on the disk, in the order of their names.</summary>
    public void InitProperties(string configFilePath)
    {
        foreach (var file in ReadOrNothing(() => Directory.GetFiles(configFilePath), isLogged: false).Order(StringComparer.Ordinal))
        {
            LoadProperties(file, properties, isLoggerEnable: false);
        }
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

    public void SetStringValue(string key, string value) => properties[key] = value;

    public int GetIntValue(string key) =>
        int.TryParse(properties[key], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(key, "a whole number");

    /// <summary>A finite number: "NaN", "Infinity" and a value too large for a float (which would read as infinity) fail.</summary>
    public float GetFloatValue(string key) =>
        float.TryParse(properties[key], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Malformed(key, "a finite number");

    public bool GetBoolValue(string key) => bool.TryParse(properties[key], out var value) ? value : throw Malformed(key, "True or False");

    private static string[] ReadOrNothing(Func<string[]> read, bool isLogged)
    {
        try
        {
            return read();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            if (isLogged)
            {
                Log.Warning(problem.Message);
            }

            return [];
        }
    }

    private FormatException Malformed(string key, string expected) => new($"{key} is \"{properties[key]}\", which is not {expected}.");
}
