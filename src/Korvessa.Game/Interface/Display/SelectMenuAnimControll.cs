using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Display;

/// <summary>The captions that lead into the menus at the end of a run. The Japanese follows once the English stands.</summary>
public sealed class SelectMenuAnimControll : CaptionQueue<SelectMenuAnimControll.SelectTextInfomation>
{
    private string JPText = "";

    public required TextElement SelectTextMesh { get; init; }

    public required TextElement JapaneseTextMesh { get; init; }

    public void Init_SelectMenuAnimControll(TextCallBack argCall) => Init(argCall);

    public void Request_SelectTextUIAnim(string argText, string argJapanse) => Request(new SelectTextInfomation(argText, argJapanse));

    /// <summary>Plays a caption at once, ahead of the queue.</summary>
    public void Play_SelectTextUIAnim(string argText, string argJapanse)
    {
        (SelectTextMesh.Text, JapaneseTextMesh.Text, JPText) = (argText, "", argJapanse);
        SetOpen(true);
    }

    /// <summary>The clip's event for when the caption has opened.</summary>
    public void OpenAnimComplete() => JapaneseTextMesh.Text = JPText;

    private protected override void Play(SelectTextInfomation caption) => Play_SelectTextUIAnim(caption.enText, caption.jpText);

    private protected override void Clear() => SelectTextMesh.Text = JapaneseTextMesh.Text = "";

    public sealed record SelectTextInfomation(string enText, string jpText);
}
