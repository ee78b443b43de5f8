using Korvessa.Engine.Timing;

namespace Korvessa.Game.Interface;

/// <summary>A series of questions in the message window, for a routine to yield on one after another.</summary>
public sealed class Dialogue
{
    private readonly MessageWindowController window = MessageWindowController.Instance;
    private readonly string section;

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

    public Wait Ask(string key, InfomationMessageKind how = InfomationMessageKind.CHANGE) => Ask(MessageWindowKind.Normal, key, 0, how);

    public Wait Ask(MessageWindowKind kind, string key, int stageNo, InfomationMessageKind how = InfomationMessageKind.CHANGE) =>
        Wait.ForCallback(done => window.OnMessageRequest_Receive(kind, section, key, stageNo, how, (_, isYes) =>
        {
            IsYes = isYes;
            done();
        }));

    public Wait Close() => Wait.ForCallback(done => window.CloseMessageWindow((_, _) => done()));
}
