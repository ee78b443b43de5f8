using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;

namespace Korvessa.Tests.Game.Menus;

public static class ButtonPresses
{
    /// <summary>Waits for a button whose caption holds a text to be within reach and at rest, and clicks it.</summary>
    public static void Press(this HeadlessHost host, string caption)
    {
        Vector2? last = null;
        var isFound = host.RunUntil(() =>
        {
            var before = last;
            last = CanvasSystem.Current.Buttons().FirstOrDefault(button => button.IsReachable && button.Caption.Contains(caption))?.Centre;
            return last is not null && last == before;
        });
        Assert.True(isFound, $"No {caption} among: {string.Join(", ", CanvasSystem.Current.Texts().Select(text => text.Text))}");
        host.Click(last!.Value);
    }
}
