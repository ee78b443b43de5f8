using System.Runtime.CompilerServices;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;

namespace Korvessa.Content.Obstacles;

/// <summary>
/// Owns the opacity of every model and word below its object: it fades them in each time the object becomes active, and out as they
/// near the camera, so that what has passed the bike never hides it. Animate a tint's alpha instead. Models and words below another of
/// these are that one's.
/// </summary>
internal sealed class Fades : Component
{
    /// <summary>In front of the camera along the tube, in units: gone three behind the bike, whole from one ahead of it.</summary>
    public const float Gone = 6, Whole = 10;

    private const float InSeconds = 0.35f;

    private Model[]? models;

    /// <summary>Which objects stood directly below this one at the gathering: a kind may add pieces for an appearance.</summary>
    private int gatheredFrom;

    /// <summary>Words in the world, with the alpha of their colour as made.</summary>
    private (WorldText Word, float Alpha)[]? words;

    private float shown;

    /// <summary>Whether it also fades in; otherwise it only fades near the camera.</summary>
    public bool FadesIn { get; init; } = true;

    /// <summary>In front of the camera, in units, from where it shows whole; at least <see cref="Gone"/> and a little.</summary>
    public float WholeFrom { get; init; } = Whole;

    /// <summary>How much of something shows whose far end lies this far in front of the camera along z.</summary>
    public static float NearCamera(float ahead, float wholeFrom = Whole)
    {
        var share = Math.Clamp((ahead - Gone) / (wholeFrom - Gone), 0, 1);
        return share * share * (3 - 2 * share);
    }

    protected override void OnActivate() => shown = FadesIn ? 0 : 1;

    protected override void OnAfterFrame()
    {
        // Gathered at the first frame, by when a root has made its pieces, and again whenever it has taken others, as letters are.
        if (models is null || Children() != gatheredFrom)
        {
            (models, gatheredFrom) = ([.. Owner.FindBelow<Model>().Where(model => model.Owner.FindAbove<Fades>() == this)], Children());
        }

        // Words come with their signs, so once is enough; the alpha that they were made with is read before any fading.
        words ??= [.. Owner.FindBelow<WorldText>().Where(word => word.Owner.FindAbove<Fades>() == this)
            .Select(word => (word, word.Color.A))];
        shown = MathF.Min(shown + Time.RealDelta / InSeconds, 1);
        var eye = Picture.Current.Camera?.Transform.Position.Z ?? float.NegativeInfinity;
        foreach (var model in models)
        {
            // The far end, so that what runs along the tube, as a floor strip does, shows until all of it has gone by.
            var end = model.Mesh.Bounds.Transformed(model.Transform.WorldMatrix).Max.Z;
            model.Opacity = shown * NearCamera(end - eye, WholeFrom);
        }

        // A word is flat and faces along the tube, so its place is its far end; passed unfaded, one fills the picture with white.
        foreach (var (word, alpha) in words)
        {
            word.Color = word.Color with { A = alpha * shown * NearCamera(word.Transform.Position.Z - eye, WholeFrom) };
        }
    }

    /// <summary>A mark of the objects directly below this one, which changes when one is added or taken away.</summary>
    private int Children()
    {
        var mark = Owner.Children.Count;
        foreach (var child in Owner.Children)
        {
            mark = mark * 31 + RuntimeHelpers.GetHashCode(child);
        }

        return mark;
    }
}
