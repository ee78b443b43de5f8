using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Menus.Title;

/// <summary>A four-faced board that turns a quarter every few seconds: a command, the total score, the memory blocks, the charge.</summary>
public sealed class TitleMessageBoardController : Component
{
    public const int MESSAGE_TAB_INDEX = 0;
    public const int SCORE_TAB_INDEX = 1;
    public const int MEMORY_TAB_INDEX = 2;
    public const int REMAIN_TAB_INDEX = 3;

    private const int Faces = 4;
    private const float TurnSeconds = 0.3f;

    private readonly string[] DispMessageList = ["", "", "", ""];

    /// <summary>The face in front; -1 until the first turn has ended.</summary>
    private int Now_Tab_Index = -1;
    private Tween? turn;
    private float timeElapsed;
    private Vector3 oriBoradRot;

    /// <summary>Face i is in front when the board has turned 90 i degrees about x.</summary>
    public required IReadOnlyList<TextElement> MessageTextMeshList { get; init; }
    public required SceneObject MessageBoardObj { get; init; }

    /// <summary>Seconds from the end of one turn to the start of the next.</summary>
    public required float rotInterval { get; init; }

    /// <summary>The board turns by itself.</summary>
    public bool IsStartOn { get; private set; }

    /// <summary>The minutes of charging that are left; "" or "0" when there are none.</summary>
    public string RemainTime { get; set; } = "";

    public void Init_TitleMessageBoardController()
    {
        oriBoradRot = MessageBoardObj.Transform.LocalEuler;
        EmptyFaces();
    }

    /// <summary>Rebuilds the texts. Each is first seen when its face next comes to the front.</summary>
    public void EditMessageList()
    {
        var isCharged = RemainTime is "" or "0";
        DispMessageList[MESSAGE_TAB_INDEX] = isCharged ? "Select Command" : "Wait for a while,\nNow charging";
        DispMessageList[SCORE_TAB_INDEX] = $"TotalScore:{ParameterTable.Instance.TotalScore}";
        DispMessageList[MEMORY_TAB_INDEX] = $"Memories:{ParameterTable.Instance.Memory} block";
        DispMessageList[REMAIN_TAB_INDEX] = isCharged ? "Ready To Go" : $"Remain:{RemainTime} min.";
    }

    public void Start_MessageBoardDisp()
    {
        SnapTo(-1);
        RotDisp_MessageBoard();
        IsStartOn = true;
    }

    /// <summary>Stops with the command face in front.</summary>
    public void Pause_MessageBoardDisp()
    {
        IsStartOn = false;
        SnapTo(MESSAGE_TAB_INDEX);
        EmptyFaces();
        DispInf_MessageBoard(MESSAGE_TAB_INDEX);
    }

    public void PauseRelease_MessageBoardDisp() => (IsStartOn, timeElapsed) = (true, 0);

    /// <summary>Writes one face's text on whichever face is in front. The number of the last face stands for the text given.</summary>
    public void DispInf_MessageBoard(int DipsNo, string dispText = "") =>
        MessageTextMeshList[Math.Max(0, Now_Tab_Index)].Text = DipsNo == REMAIN_TAB_INDEX ? dispText : DispMessageList[DipsNo];

    protected override void OnFrame()
    {
        if (!IsStartOn || turn is { IsPlaying: true })
        {
            return;
        }

        timeElapsed += Time.Delta;
        if (timeElapsed >= rotInterval)
        {
            RotDisp_MessageBoard();
            timeElapsed = 0;
        }
    }

    private void RotDisp_MessageBoard()
    {
        var next = (Now_Tab_Index + 1) % Faces;
        MessageTextMeshList[next].Text = DispMessageList[next];
        turn = MessageBoardObj.Transform.TweenLocalEuler(AnglesOf(next), TurnSeconds).OnComplete(OnComplete_Rotate);
    }

    private void OnComplete_Rotate()
    {
        if (Now_Tab_Index >= 0)
        {
            MessageTextMeshList[Now_Tab_Index].Text = "";
        }

        SnapTo((Now_Tab_Index + 1) % Faces);
    }

    /// <summary>Ends a turn under way too, which would otherwise carry on and leave a blank face in front.</summary>
    private void SnapTo(int face)
    {
        turn?.Kill();
        Now_Tab_Index = face;
        MessageBoardObj.Transform.LocalEuler = AnglesOf(face);
    }

    private Vector3 AnglesOf(int face) => oriBoradRot + new Vector3(90 * face, 0, 0);

    private void EmptyFaces()
    {
        foreach (var face in MessageTextMeshList)
        {
            face.Text = "";
        }
    }
}
