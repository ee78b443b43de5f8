using System.Runtime.InteropServices;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui.Drawing;

/// <summary>The visible elements of all canvases, back to front, each with its place on the screen.</summary>
internal sealed class CanvasLayout
{
    /// <summary>An element that is magnified less than this counts as edge-on.</summary>
    public const float EdgeOnScale = 0.03f;

    /// <summary>How far the eye is from a turned object, in canvas units.</summary>
    private const float EyeDistance = 1100;

    /// <summary>Flattens depth into perspective.</summary>
    private static readonly Matrix4x4 Perspective = Matrix4x4.Identity with { M33 = 0, M34 = 1 / EyeDistance };

    private readonly List<Canvas> canvases = [];
    private readonly List<Placement> placements = [];
    private readonly List<Clip> clips = [];

    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(placements);

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    public void Add(Canvas canvas)
    {
        var index = canvases.Count;
        while (index > 0 && canvases[index - 1].SortOrder > canvas.SortOrder)
        {
            index--;
        }

        canvases.Insert(index, canvas);
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Update()
    {
        placements.Clear();
        clips.Clear();
        foreach (var canvas in canvases)
        {
            Visit(canvas.Owner, Matrix4x4.Identity, 1, -1);
        }
    }

    /// <summary>
    /// The frontmost element that takes the pointer at a point, among those placed after the index <paramref name="above"/>.
    /// </summary>
    public CanvasElement? ElementAt(Vector2 point, int above = -1)
    {
        for (var index = placements.Count - 1; index > above; index--)
        {
            ref readonly var placement = ref Placements[index];
            if (placement.Element.PointerArea is { } area && placement.Project(area).Contains(point) && Shows(placement, point))
            {
                return placement.Element;
            }
        }

        return null;
    }

    /// <summary>Whether an element faces the player and a point of the screen lies within all its masks.</summary>
    public bool Shows(in Placement placement, Vector2 point)
    {
        for (var index = placement.Clip; index >= 0; index = clips[index].Outer)
        {
            if (!clips[index].Window.Contains(point))
            {
                return false;
            }
        }

        return placement.Scale() > EdgeOnScale;
    }

    private static Matrix4x4 LocalMatrix(Transform transform)
    {
        var turned = Matrix4x4.CreateScale(transform.LocalScale) * Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        return turned * Perspective * Matrix4x4.CreateTranslation(transform.LocalPosition);
    }

    private void Visit(SceneObject sceneObject, in Matrix4x4 parent, float opacity, int clip)
    {
        var matrix = LocalMatrix(sceneObject.Transform) * parent;
        opacity *= sceneObject.Find<Fade>()?.Opacity ?? 1;
        if (sceneObject.Find<Mask>() is { } mask)
        {
            clips.Add(new Clip(Placement.Project(Quad.Centred(mask.Size), matrix), clip));
            clip = clips.Count - 1;
        }

        if (opacity <= 0 || clip >= 0 && clips[clip].Window.Area <= 0)
        {
            return;
        }

        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is CanvasElement { IsEnabled: true } element)
            {
                placements.Add(new Placement(element, matrix, opacity, clip));
            }
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            if (sceneObject.Children[i] is { IsActive: true } child && child.Find<Canvas>() is null)
            {
                Visit(child, matrix, opacity, clip);
            }
        }
    }

    /// <summary>A mask's window on the screen, and the index of the mask round it or -1.</summary>
    public readonly record struct Clip(Quad Window, int Outer);
}
