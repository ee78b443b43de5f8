using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Display;

/// <summary>Announces what a clear has earned.</summary>
public sealed class BonusInfoAnimControll : CaptionQueue<string>
{
    public required TextElement AwardTextMesh { get; init; }

    public void Init_BonusInfoAnimControll(TextCallBack argCall) => Init(argCall);

    public void Request_AwardTextUIAnim(string argText) => Request(argText);

    /// <summary>Plays an award at once, ahead of the queue.</summary>
    public void Play_AwardTextUIAnim(string argText)
    {
        AwardTextMesh.Text = argText;
        SetOpen(true);
    }

    private protected override void Play(string caption) => Play_AwardTextUIAnim(caption);

    private protected override void Clear() => AwardTextMesh.Text = "";
}
