using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// Fades in every model below its object, each time that becomes active. It owns their opacity; animate a tint's alpha instead.
/// </summary>
internal sealed class FadeIn : Component
{
    private const float Seconds = 0.35f;

    private Model[]? models;
    private float shown;

    protected override void OnActivate() => shown = 0;

    protected override void OnAfterFrame()
    {
        if (shown >= 1)
        {
            return;
        }

        // Gathered at the first frame, by when a root has made its pieces.
        models ??= [.. Owner.FindBelow<Model>()];
        shown = MathF.Min(shown + Time.RealDelta / Seconds, 1);
        foreach (var model in models)
        {
            model.Opacity = shown;
        }
    }
}
