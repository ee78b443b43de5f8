using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Display;

/// <summary>Shows status lines one after another on a tab, in which a prism turns a new face to the front for each.</summary>
public sealed class EventMessageController : SceneSingleton<EventMessageController>
{
    /// <summary>Seconds for the tab to widen, for it to grow tall, and for the prism to turn.</summary>
    private const float MoveSeconds = 0.3f;

    private const float TurnAngle = 90;

    private static readonly Vector3 ClosedScale = new(0.5f, 0.5f, 1);

    private readonly Queue<MessageRequestInfo> messageReqQue = [];
    private Routine? showing;
    private Vector3 OriTabScale;
    private Vector3 OriRootEuler;
    private int CurrentNo;
    private string nextJPMessage = "";

    /// <summary>The prism's faces, in the order in which they come to the front.</summary>
    public required IReadOnlyList<TextElement> MessageTextMeshList { get; init; }

    public required TextElement JapaneseTextMesh { get; init; }

    /// <summary>Holds everything, and opens and closes by its scale.</summary>
    public required SceneObject MessageTab { get; init; }

    /// <summary>The prism, which turns about its own z axis.</summary>
    public required SceneObject MessageRootObj { get; init; }

    private int NextNo => (CurrentNo + 1) % MessageTextMeshList.Count;

    /// <param name="dispTime">Seconds for all the lines together.</param>
    public void Request_DispEventMessage(IReadOnlyList<string> messageList, float dispTime) =>
        Request_DispEventMessage(messageList, [], dispTime);

    /// <inheritdoc cref="Request_DispEventMessage(IReadOnlyList{string}, float)"/>
    public void Request_DispEventMessage(IReadOnlyList<string> messageList, IReadOnlyList<string> jpMessageList, float dispTime)
    {
        foreach (var (index, message) in messageList.Index())
        {
            var japanese = jpMessageList.ElementAtOrDefault(index) ?? "";
            messageReqQue.Enqueue(new MessageRequestInfo(message, japanese, dispTime / messageList.Count));
        }
    }

    protected override void OnStart() => Init_EventMessageController();

    protected override void OnFrame()
    {
        if (messageReqQue.Count > 0 && showing is not { IsRunning: true })
        {
            showing = StartRoutine(ShowQueue());
        }
    }

    private void Init_EventMessageController()
    {
        (OriTabScale, OriRootEuler) = (MessageTab.Transform.LocalScale, MessageRootObj.Transform.LocalEuler);
        HideDispEventMessage();
        MessageTab.Transform.LocalScale = ClosedScale;
        MessageTab.SetActive(false);
    }

    private IEnumerator<Wait> ShowQueue()
    {
        yield return Disp_MessageTab();

        while (messageReqQue.TryDequeue(out var line))
        {
            DispEventMessage(line.message, line.jpMessage);
            yield return Wait.Seconds(line.inervalTime);
        }

        HideDispEventMessage();
        yield return Hide_MessageTab();
        MessageTab.SetActive(false);
    }

    private Wait Disp_MessageTab()
    {
        MessageTab.SetActive(true);
        return ScaleTab(OriTabScale);
    }

    private Wait Hide_MessageTab() => ScaleTab(ClosedScale);

    /// <summary>Either way the tab passes through its wide, flat form.</summary>
    private Wait ScaleTab(Vector3 scale) => new TweenSequence(Owner)
        .Append(MessageTab.Transform.TweenScale(ClosedScale with { X = OriTabScale.X }, MoveSeconds))
        .Append(MessageTab.Transform.TweenScale(scale, MoveSeconds))
        .Ended();

    private void DispEventMessage(string message, string jpMessge)
    {
        (MessageTextMeshList[NextNo].Text, nextJPMessage) = (message, jpMessge);
        if (message.Contains("Rings", StringComparison.Ordinal))
        {
            InfomationUIManager.Instance.DispRingMeter(true, MainSceneManager.Instance.GetRingColorBit);
        }

        MessageRootObj.Transform.TweenLocalEuler(new Vector3(0, 0, TurnAngle), MoveSeconds).Relative().OnComplete(OnComplete_Rotate);
    }

    private void OnComplete_Rotate()
    {
        (MessageTextMeshList[CurrentNo].Text, JapaneseTextMesh.Text) = ("", nextJPMessage);
        CurrentNo = NextNo;
    }

    private void HideDispEventMessage()
    {
        foreach (var face in MessageTextMeshList)
        {
            face.Text = "";
        }

        JapaneseTextMesh.Text = "";
        MessageRootObj.Transform.LocalEuler = OriRootEuler;
        CurrentNo = 0;
    }

    /// <param name="inervalTime">Seconds that the line stays, its turn included.</param>
    private sealed record MessageRequestInfo(string message, string jpMessage, float inervalTime);
}
