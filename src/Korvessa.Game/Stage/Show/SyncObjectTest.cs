using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Show;

/// <summary>The colour of one beat bar, which starts hidden. Bars can form a chain, down which a colour is passed.</summary>
public sealed class SyncObjectTest : Component
{
    private Routine? chgCor;
    private Color fadeColor;
    private float BeatTime;
    private float GradTimeElapsed;
    private bool isGradChange;

    /// <summary>Marks the first bar of a chain, which behaves like any other.</summary>
    public bool isRoot { get; init; }

    /// <summary>The next bar of the chain.</summary>
    public SyncObjectTest? NextObject { get; init; }

    /// <summary>The seconds before a colour is passed to the next bar.</summary>
    public float delayTime { get; init; }

    public required Gradient powerGradient { get; init; }

    private Model myRenderer => field ??= Owner.Get<Model>();

    public void BarDisplay(bool isDisp) => myRenderer.IsVisible = isDisp;

    /// <summary>Colours every bar that shares this one's material.</summary>
    public void ToFireEvent_PowerColor(float gradValue)
    {
        isGradChange = false;
        myRenderer.Material?.Color = powerGradient.Evaluate(gradValue);
    }

    /// <summary>Takes a colour that fades to white over a beat, and passes it on after the delay.</summary>
    public void ToFireEvent_ColorChange(Color color)
    {
        Show(color);
        (fadeColor, GradTimeElapsed, isGradChange) = (color.WithAlpha(1), 0, true);
        if (NextObject is not null)
        {
            chgCor?.Stop();
            chgCor = StartRoutine(PassOn(NextObject, color));
        }
    }

    /// <summary>Colours this bar and the rest of the chain at once.</summary>
    public void ToFireEvent_GradColorChange(Color color)
    {
        isGradChange = false;
        chgCor?.Stop();
        Show(color);
        NextObject?.ToFireEvent_GradColorChange(color);
    }

    /// <summary>Sets the seconds of the fade, for this bar and the rest of the chain.</summary>
    public void SetBeatTime(float argTime)
    {
        BeatTime = argTime;
        NextObject?.SetBeatTime(argTime);
    }

    protected override void OnStart() => BarDisplay(false);

    protected override void OnFrame()
    {
        if (isGradChange)
        {
            GradChangeColor();
        }
    }

    private void GradChangeColor()
    {
        GradTimeElapsed += Time.Delta;
        isGradChange = GradTimeElapsed < BeatTime;
        Show(Color.Lerp(fadeColor, Color.White, isGradChange ? GradTimeElapsed / BeatTime : 1));
    }

    private void Show(Color color) => myRenderer.OwnMaterial()?.Color = color;

    private IEnumerator<Wait> PassOn(SyncObjectTest next, Color color)
    {
        yield return Wait.Seconds(delayTime);
        next.ToFireEvent_ColorChange(color);
    }
}
