using System.Collections.Immutable;

namespace Korvessa.Game.Obstacles;

/// <summary>A kind of obstacle that a stage can switch on, and its chart call for by name.</summary>
/// <param name="Cue">Its name in a chart, and its word in the stage's "OBSTRACT." keys.</param>
/// <param name="Switch">Its word after "OBSTRACT.BASIC.".</param>
/// <param name="Template">The name of its root's template.</param>
/// <param name="PrefabWord">The word under which the scene's table may name another template.</param>
public sealed record ObstractKind(string Cue, string Switch, string Template, string? PrefabWord = null)
{
    public static readonly ObstractKind Text = new("TEXT", "Text", "Text_ObstractRoot");
    public static readonly ObstractKind Ascii = new("ASCII", "Ascii", "Ascii_ObstractRoot");
    public static readonly ObstractKind Shutter = new("SHUTTER", "Shutter", "Shutter_ObstractRoot");
    public static readonly ObstractKind Laser = new("LASER", "Laser", "Laser_ObstractRoot");
    public static readonly ObstractKind Rain = new("RAIN", "Rain", "Rain_ObstractRoot");
    public static readonly ObstractKind WallPillar = new("WALL", "WallPillar", "WallPillar_ObstractRoot", PrefabWord: "WALL");
    public static readonly ObstractKind BrokenWindow = new("BROKE", "BrokeWindow", "BrokenWindow_ObstractRoot", PrefabWord: "BROKEN");
    public static readonly ObstractKind NetPanel = new("NET", "NetPanel", "NetPanel_ObstractRoot", PrefabWord: "NET");
    public static readonly ObstractKind CircleEye = new("EYE", "CircleEye", "CircleEye_ObstractRoot", PrefabWord: "EYE");

    /// <summary>In the order in which their roots are numbered, after those of <see cref="Text"/> and <see cref="Ascii"/>.</summary>
    public static readonly ImmutableArray<ObstractKind> Special = [Shutter, Laser, Rain, WallPillar, BrokenWindow, NetPanel, CircleEye];

    /// <summary>Every kind that a chart calls for by name, the gate aside.</summary>
    public static readonly ImmutableArray<ObstractKind> All = [Text, Ascii, .. Special];

    public string TemplateName => PrefabWord is null ? Template : ObstractSettingInfomation.Get_ObstractPrefabName(PrefabWord, Template);
}
