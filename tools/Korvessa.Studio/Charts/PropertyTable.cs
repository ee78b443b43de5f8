using System.Globalization;

namespace Korvessa.Studio.Charts;

/// <summary>The keys under one prefix of one of the game's properties files, which the charts must agree with.</summary>
public sealed class PropertyTable
{
    private readonly Dictionary<string, string> values = [];
    private readonly string prefix;

    public PropertyTable(string text, string prefix)
    {
        this.prefix = prefix;
        foreach (var line in text.Split('\n'))
        {
            if (!line.StartsWith('#') && line.Split('=', 2) is [var key, var value])
            {
                values.TryAdd(key.TrimEnd(), value.Trim());
            }
        }
    }

    /// <summary>Reads a file of the game's Data/Properties folder, as it was when the studio was built.</summary>
    public static PropertyTable Load(string path, string prefix)
    {
        var assembly = typeof(PropertyTable).Assembly;
        var name = Array.Find(assembly.GetManifestResourceNames(), name => name.Replace('\\', '/') == $"Properties/{path}")
            ?? throw new StudioException($"the file Data/Properties/{path} is missing");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return new PropertyTable(reader.ReadToEnd(), prefix);
    }

    public bool Has(string key) => values.ContainsKey(prefix + key);

    public bool IsOn(string key) => Has(key) && Text(key).Equals("true", StringComparison.OrdinalIgnoreCase);

    public string Text(string key) => values.GetValueOrDefault(prefix + key) ?? throw new StudioException($"the table lacks {prefix}{key}");

    public double Number(string key) =>
        double.TryParse(Text(key), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new StudioException($"{prefix}{key} is not a number");
}
