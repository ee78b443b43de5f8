using System.Collections.Immutable;

namespace Korvessa.Game.Obstacles;

/// <summary>A kind of obstacle that a stage can switch on, and its chart call for by name.</summary>
/// <param name="Cue">Its name in a chart, and its word in the stage's "OBSTRACT." keys.</param>
/// <param name="Switch">Its word after "OBSTRACT.BASIC.".</param>
/// <param name="Template">The name of its root's template.</param>
/// <param name="PrefabWord">The word under which the scene's table may name another template.</param>
internal sealed record ObstractKind(string Cue, string Switch, string Template, string? PrefabWord = null)
{
    public static readonly ObstractKind Text = new("TEXT", "Text", "Text_ObstractRoot");

    public static readonly ObstractKind Ascii = new("ASCII", "Ascii", "Ascii_ObstractRoot");

    /// <summary>In the order in which their roots are numbered.</summary>
    public static readonly ImmutableArray<ObstractKind> Special =
    [
        new("SHUTTER", "Shutter", "Shutter_ObstractRoot"),
        new("LASER", "Laser", "Laser_ObstractRoot"),
        new("RAIN", "Rain", "Rain_ObstractRoot"),
        new("WALL", "WallPillar", "WallPillar_ObstractRoot", PrefabWord: "WALL"),
        new("BROKE", "BrokeWindow", "BrokenWindow_ObstractRoot", PrefabWord: "BROKEN"),
        new("NET", "NetPanel", "NetPanel_ObstractRoot", PrefabWord: "NET"),
        new("EYE", "CircleEye", "CircleEye_ObstractRoot", PrefabWord: "EYE"),
    ];

    public string TemplateName => PrefabWord is null ? Template : ObstractSettingInfomation.Get_ObstractPrefabName(PrefabWord, Template);
}
