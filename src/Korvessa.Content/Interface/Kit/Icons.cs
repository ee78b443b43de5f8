/*
 * Holds the interface's icons as shared static values, built from SVG path strings whose
 * coordinates keep within 0 to 24, with y pointing down. Most shapes start from a filled or
 * stroked outline; With adds a second shape and Without cuts one out.
 */
using Korvessa.Engine.Ui;

namespace Korvessa.Content.Interface.Kit;

internal static class Icons
{
    public static readonly Icon Lock = Icon.Filled("M4.5 10h15v12h-15z")
        .With(Icon.Stroked("M8 11V7a4 4 0 0 1 8 0v4", 2.4f))
        .Without(Icon.Stroked("M12 14.5v3.2", 2.4f));

    /// <summary>
    /// The cutting lines run past the hexagon, to x 1 and 23 and y 24 against its 2.5, 21.5 and
    /// 22.5, so that the grooves split its rim.
    /// </summary>
    public static readonly Icon MemoryBlock = Icon.Filled("M12 1.5l9.5 5.25v10.5L12 22.5l-9.5-5.25V6.75z")
        .Without(Icon.Stroked("M1 5.9l11 6.1 11-6.1M12 12v12", 1.5f));

    public static readonly Icon Life = Icon.Filled("M12 21.5C5 16 2 12.5 2 8.5A5.3 5.3 0 0 1 12 6a5.3 5.3 0 0 1 10 2.5c0 4-3 7.5-10 13z");

    public static readonly Icon Headphones = Icon.Stroked("M3.5 16v-4a8.5 8.5 0 0 1 17 0v4")
        .With(Icon.Stroked("M5.5 15.5v3.5M18.5 15.5v3.5", 5));

    public static readonly Icon Mouse = Icon.Stroked("M6 8.5a6 6 0 0 1 12 0v7a6 6 0 0 1-12 0z", 1.6f)
        .With(Icon.Filled("M12.4 2.5v8.5H6V8.5a6 6 0 0 1 6-6z"));

    /// <summary>Points right; turn its object about z for the other ways.</summary>
    public static readonly Icon Chevron = Icon.Filled("M5 3h5.5L19 12l-8.5 9H5l8.5-9z");

    public static readonly Icon Check = Icon.Stroked("M4 13l5.5 5.5L20 6.5", 3.4f);
    public static readonly Icon Shield = Icon.Stroked("M12 2.5l8 3v6c0 5-3.5 8.5-8 10-4.5-1.5-8-5-8-10v-6z", 2.2f);
    public static readonly Icon Warning = Icon.Filled("M12 2l11.5 20H.5z").Without(Icon.Stroked("M12 9.5v5M12 18.5v.1", 2.4f));

    public static readonly Icon Share = Icon.Stroked("M18 5L6 12l12 7")
        .With(Icon.Filled(Circle(18, 5, 3.4f) + Circle(6, 12, 3.4f) + Circle(18, 19, 3.4f)));

    /// <summary>
    /// Starts at the leftmost point and closes the circle with two half arcs, 2r right and 2r back.
    /// The invariant culture keeps a decimal comma out, which a path would read as a separator.
    /// </summary>
    private static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");
}
