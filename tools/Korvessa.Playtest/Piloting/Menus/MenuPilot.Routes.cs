using System.Globalization;
using Korvessa.Engine.Ui;
using static Korvessa.Game.Foundation.SettingArrayConst;

namespace Korvessa.Playtest.Piloting;

// The route window. A stage is known by its mode and the row number on its button: "01 LEVEL First Light 1 CLEAR".
internal sealed partial class MenuPilot
{
    private const string RouteMark = " LEVEL ";

    /// <summary>In the order of the route grid's columns.</summary>
    private static readonly string[] Modes = ["PRACTICE", "TOUR", "MISSION", "EXTRA 1", "EXTRA 2", "EXTRA 3", "DELIVERY"];

    /// <summary>From the launch, the title or the clear menu, paying whatever is asked.</summary>
    /// <returns>False when a run began instead: until the first stage is cleared, there is no choice.</returns>
    public bool OpenRoutes()
    {
        Navigate(seen => WayToRoutes(seen) is not null, Agree);
        return Navigate(seen => seen.Offers(Modes[0]) || !seen.HasMenus, seen => Agree(seen) ?? WayToRoutes(seen)).HasMenus;

        static VisibleButton? WayToRoutes(Glance seen) => seen.Button("RUN") ?? seen.Button("DRIVE");
    }

    /// <summary>Leafs through the open route window. Locked routes are left out.</summary>
    public IReadOnlyList<(int Stage, bool IsCleared)> BrowseRoutes()
    {
        var modes = host.Look();
        return
        [
            .. Enumerable.Range(0, Modes.Length).Where(mode => modes.Offers(Modes[mode])).SelectMany(mode => OpenMode(mode).Buttons
                .Where(button => button.Caption.Contains(RouteMark, StringComparison.Ordinal))
                .Select(button => (StageOf(mode, button), button.Caption.Contains("CLEAR", StringComparison.Ordinal)))),
        ];
    }

    /// <summary>From the open route window until the menus have gone.</summary>
    public void PickRoute(int stage)
    {
        var row = RouteButtonStageNoArray.Index().Single(row => row.Item.Contains(stage));
        OpenMode(row.Item.IndexOf(stage));
        Leave(FormattableString.Invariant($"{row.Index + 1:00}{RouteMark}"));
    }

    private static int StageOf(int mode, VisibleButton route) =>
        RouteButtonStageNoArray[int.Parse(route.Caption.Split(' ')[0], CultureInfo.InvariantCulture) - 1][mode];

    private Glance OpenMode(int mode)
    {
        // A press shuts a mode that was open already, and a second one opens it again.
        var isPressed = false;
        return Navigate(seen => isPressed && !seen.Reads("Choose a mode") && seen.Offers(Modes[mode]), seen =>
        {
            if (seen.Button(Modes[mode]) is { } button)
            {
                Press(seen, button);
                host.RunSeconds(SettleSeconds);
                isPressed = true;
            }

            return null;
        });
    }
}
