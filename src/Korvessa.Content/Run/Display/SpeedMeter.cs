/*
 * Builds the speed dial and the clip that plays when the level changes. The constructor layers the
 * arcs from the backing disc outwards to the flash, and gives SpeedMeterController the number, the
 * charge arc and the change animation. Root carries that animation's controller and its animator,
 * while RunDisplay puts Controller and LifeCircle to use on the canvas. The badge at the foot
 * copies its colour from LifeCircle, so it needs no wiring of its own.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface.Display;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run.Display;

/// <summary>A dial: the speed level in the middle, five cells of charge round it, and the life circle round those.</summary>
internal sealed class SpeedMeter
{
    /// <summary>
    /// Outer edge of the dial; arcs grow inwards by their thickness, so a thickness equal to the
    /// radius gives a full disc.
    /// </summary>
    private const float Radius = 80;
    private const float CellRadius = 66;
    private const float CellThickness = 13;

    // Degrees clockwise from the top.
    private const float Start = -130;
    /// <summary>
    /// Runs from -130 to 130 degrees, which leaves 100 degrees open at the bottom, where the life
    /// badge sits.
    /// </summary>
    private const float Sweep = 260;
    /// <summary>
    /// In degrees, not canvas units.
    /// </summary>
    private const float Gap = 5;

    /// <summary>
    /// Length of the clip and also the time of its closing event, so the controller is called back
    /// just when the old number has folded to no width.
    /// </summary>
    private const float ChangeSeconds = 0.36f;

    public SpeedMeter()
    {
        var change = new SpeedMeterAnimControll();
        var level = At(1, 4, new Label("1", TextStyles.Display.Sized(62)), out var number);
        // Clear until the clip tints it, so no wave shows on a dial at rest.
        var flash = At(0, 0, new Arc(Radius, 7) { Color = Color.Clear, IsAdditive = true, Glow = 0.8f }, out var wave);
        var clip = Change(level, flash, wave).Event(ChangeSeconds, change.AnimationComplete);
        // Has the same Start and Sweep as the steel track beneath it, so a full charge covers the
        // track exactly.
        var charge = new Arc(CellRadius, CellThickness) { Start = Start, Sweep = Sweep, Color = Palette.Accent, Glow = 0.5f };
        Root = Group("Speed meter").With(change).With(Captions.OnePlay(clip)).With(
            At(0, 0, new Arc(Radius, Radius) { Color = Palette.Ink.WithAlpha(0.85f) }),
            At(0, 0, new Halo(130, 130) { Color = Palette.Steel }),
            At(0, 0, new Arc(CellRadius, CellThickness) { Start = Start, Sweep = Sweep, Color = Palette.Steel }),
            At(0, 0, charge),
            Group("Gaps").With(Enumerable.Range(1, SystemConst.SPEEDUP_AMOUNT_COUNT - 1).Select(CellGap)),
            At(0, 0, new Arc(CellRadius - CellThickness - 5, 1) { Color = Palette.Muted.WithAlpha(0.3f), Start = Start, Sweep = Sweep }),
            At(0, 0, LifeCircle),
            level,
            At(1, -48, new Label("SPEED", TextStyles.Caption)),
            LifeBadge(),
            flash);
        // The controller gets the whole charge as one arc; the cells are only an effect of the
        // gaps laid over it.
        Controller = new SpeedMeterController { SpeedTextMesh = number, SpeedMeterFillImage = charge, SpeedAnimCtl = change };
    }

    public SceneObject Root { get; }

    public SpeedMeterController Controller { get; }

    /// <summary>
    /// Created by its initialiser, before the constructor adds it to Root. RunDisplay passes it to
    /// the manager together with the life colours.
    /// </summary>
    public Arc LifeCircle { get; } = new(Radius, 5) { Glow = 0.6f };

    /// <summary>
    /// Centres a gap on the border after the given cell. With five cells, the first border is at
    /// -130 + 260 / 5 = -78, so the gap runs from -80.5 to -75.5. The arc is one unit larger on
    /// both edges, so no charge shows past it.
    /// </summary>
    private static SceneObject CellGap(int cell) => At(0, 0, new Arc(CellRadius + 1, CellThickness + 2)
    {
        Start = Start + Sweep * cell / SystemConst.SPEEDUP_AMOUNT_COUNT - Gap / 2,
        Sweep = Gap,
        Color = Palette.Ink,
    });

    /// <summary>The old number swells and folds away as a wave leaves the dial; the new one stands when the clip ends.</summary>
    private static AnimationClip Change(SceneObject level, SceneObject flash, Arc wave) => new AnimationClip(ChangeSeconds)
        .Scale(level, (0, Vector3.One), (0.16f, new Vector3(1.35f), Ease.OutCubic), (ChangeSeconds, new Vector3(0, 1.35f, 1), Ease.InQuad))
        .Scale(flash, (0, new Vector3(0.7f)), (ChangeSeconds, new Vector3(1.35f), Ease.OutCubic))
        .Tint(color => wave.Color = color, (0, Color.White), (ChangeSeconds, Palette.Accent.WithAlpha(0)));

    /// <summary>A heart that says what the circle's colour means.</summary>
    private SceneObject LifeBadge() => Group("Life", 0, -Radius + 2).With(
        At(0, 0, new Arc(17, 17) { Color = Palette.Ink }),
        At(0, -1, new IconImage(Icons.Life, 23), out var heart).With(new Ambient((_, _) => heart.Color = LifeCircle.Color)));
}
