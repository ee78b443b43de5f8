using Korvessa.Engine.Timing;

namespace Korvessa.Game.Interface;

/// <summary>A series of questions in the message window, for a routine to yield on one after another.</summary>
public sealed class Dialogue
{
    private const float ErrorSeconds = 5;

    private readonly MessageWindowController window = MessageWindowController.Instance;
    private readonly string section;
    private bool isButtonWait;

    private Dialogue(string section) => this.section = section;

    /// <summary>The last question was answered with Yes or OK. Closing leaves this as it is.</summary>
    public bool IsYes { get; private set; }

    /// <param name="section">The section of the message table that the questions come from.</param>
    public static Dialogue Open(string section = "")
    {
        var dialogue = new Dialogue(section);
        dialogue.window.OpenMessageWindow();
        return dialogue;
    }

    public Wait Ask(
        string key, InfomationMessageKind how = InfomationMessageKind.CHANGE, MessageWindowKind kind = MessageWindowKind.Normal, int stageNo = 0)
    {
        isButtonWait = true;
        window.OnMessageRequest_Receive(kind, section, key, stageNo, how, (_, isYes) => (isButtonWait, IsYes) = (false, isYes));
        return Wait.While(() => isButtonWait);
    }

    /// <summary>Shows the error panel for as long as it takes to read.</summary>
    public Wait ShowError()
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            window.Disp_ErrorPanel(true);
            yield return Wait.Seconds(ErrorSeconds);
            window.Disp_ErrorPanel(false);
        }
    }

    public Wait Close()
    {
        isButtonWait = true;
        window.CloseMessageWindow((_, _) => isButtonWait = false);
        return Wait.While(() => isButtonWait);
    }
}
