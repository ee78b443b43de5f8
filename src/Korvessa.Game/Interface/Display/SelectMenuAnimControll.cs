using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Display;

/// <summary>The captions that lead into the menus at the end of a run. The Japanese follows once the English stands.</summary>
public sealed class SelectMenuAnimControll : CaptionQueue<(string enText, string jpText)>
{
    private string JPText = "";

    public required TextElement SelectTextMesh { get; init; }

    public required TextElement JapaneseTextMesh { get; init; }

    /// <param name="argCall">Called each time the queue has been played out.</param>
    public void Init_SelectMenuAnimControll(Action argCall) => Init(argCall);

    public void Request_SelectTextUIAnim(string argText, string argJapanse) => Request((argText, argJapanse));

    /// <summary>The clip's event for when the caption has opened.</summary>
    public void OpenAnimComplete() => JapaneseTextMesh.Text = JPText;

    private protected override void Write((string enText, string jpText) caption) => (SelectTextMesh.Text, JPText) = caption;

    private protected override void Clear() => SelectTextMesh.Text = JapaneseTextMesh.Text = "";
}
