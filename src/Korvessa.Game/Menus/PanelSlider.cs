using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Menus;

/// <summary>Slides its object in and out along a curve, in scaled time. A slide starts from wherever the object is.</summary>
public sealed class PanelSlider : Component
{
    // Screens wider than these, as width over height, move both ends of the slide to the left.
    private const float WideAspect = 0.6f;
    private const double MiddleAspect = 0.563;
    private const float WideShift = 11;
    private const float MiddleShift = 4;
    private const float WideScale = 0.9f;

    private Routine? slide;

    /// <summary>The slide has ended. One that is replaced by another never reports.</summary>
    public delegate void CallBack();

    /// <summary>Progress over time, both from 0 to 1.</summary>
    public Curve animCurve { get; init; } = new((0, 0), (1, 1));

    public Vector3 inPosition { get; set; }
    public Vector3 outPosition { get; set; }
    public Vector3 relationPosition { get; init; }
    public float duration { get; init; } = 1;

    /// <summary>Adapts the two positions and the object's scale to the shape of the screen.</summary>
    public bool isModeScale { get; init; }

    /// <summary>Slides by <see cref="relationPosition"/> and back, instead of to the two fixed positions.</summary>
    public bool isRelation { get; init; }

    public void SlideIn(CallBack? del) => Slide(isRelation ? relationPosition : inPosition - Transform.LocalPosition, del);

    public void SlideOut(CallBack? del) => Slide(isRelation ? -relationPosition : outPosition - Transform.LocalPosition, del);

    protected override void OnStart()
    {
        var aspect = (float)Screen.Current.Width / Screen.Current.Height;
        if (!isModeScale || isRelation || aspect <= MiddleAspect)
        {
            return;
        }

        var shift = new Vector3(aspect > WideAspect ? WideShift : MiddleShift, 0, 0);
        (inPosition, outPosition) = (inPosition - shift, outPosition - shift);
        if (aspect >= WideAspect)
        {
            Transform.LocalScale = new Vector3(WideScale);
        }
    }

    private void Slide(Vector3 distance, CallBack? call)
    {
        slide?.Stop();
        slide = StartRoutine(Steps(Transform.LocalPosition, Time.Scaled));

        IEnumerator<Wait> Steps(Vector3 start, double startTime)
        {
            while (Time.Scaled - startTime < duration)
            {
                Transform.LocalPosition = start + distance * animCurve.Evaluate((float)(Time.Scaled - startTime) / duration);
                yield return Wait.Frame;
            }

            Transform.LocalPosition = start + distance;
            call?.Invoke();
        }
    }
}
