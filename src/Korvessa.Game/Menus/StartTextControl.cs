/*
 * Lowers the text's alpha a little in each frame while OnStart is set, and keeps its place in the
 * fade when switched off.
 */
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;

namespace Korvessa.Game.Menus;

/// <summary>Blinks a text: it fades from white to nothing in a second, again and again.</summary>
public sealed class StartTextControl : Component
{
    private bool a_flag;
    private float a_color;

    public required SceneObject startTextObj { get; init; }

    /// <summary>The text is blinking.</summary>
    public new bool OnStart { get; private set; }

    public void Init_StartTextControl() => startTextObj.SetActive(false);

    public void Disp_StartTextControl(bool isDisp)
    {
        OnStart = isDisp;
        startTextObj.SetActive(isDisp);
    }

    protected override void OnFrame()
    {
        if (!OnStart)
        {
            return;
        }

        if (!a_flag)
        {
            (a_flag, a_color) = (true, 1);
            return;
        }

        // Drawn before the subtraction, so each fade begins at full white. With frames of 0.25
        // seconds it draws 1, 0.75, 0.5, 0.25 and 0; then -0.25 drops the flag, and the next frame
        // only rearms it.
        startTextObj.Get<TextElement>().Color = Color.White.WithAlpha(a_color);
        a_color -= Time.Delta;
        a_flag = a_color >= 0;
    }
}
