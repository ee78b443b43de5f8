using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Display;

/// <summary>Announces what a clear has earned.</summary>
public sealed class BonusInfoAnimControll : CaptionQueue<string>
{
    public required TextElement AwardTextMesh { get; init; }

    /// <param name="argCall">Called each time the queue has been played out.</param>
    public void Init_BonusInfoAnimControll(Action argCall) => Init(argCall);

    public void Request_AwardTextUIAnim(string argText) => Request(argText);

    private protected override void Write(string caption) => AwardTextMesh.Text = caption;

    private protected override void Clear() => AwardTextMesh.Text = "";
}
