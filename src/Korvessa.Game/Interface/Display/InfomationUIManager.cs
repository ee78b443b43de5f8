using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Display;

/// <summary>The display of a run: the score, life, speed and rings while it lasts, and the captions and menus at its end.</summary>
public sealed partial class InfomationUIManager : SceneSingleton<InfomationUIManager>
{
    public const string RightIconPath = "Prefabs/UI/Turn_Right_Icon";
    public const string LeftIconPath = "Prefabs/UI/Turn_Left_Icon";

    private const long MostScoreShown = 9_999_999_999;
    private const int MostMemoryShown = 999;

    // The counter climbs by one step while it is near its target, and from further off by a step for every so many points to go.
    private const long CounterStep = 100;
    private const long CounterNear = 2000;
    private const long PointsPerStep = 500;

    private const float RingIconInterval = 0.15f;
    private const float RingIconStay = 1;

    /// <summary>The colour bit of each ring icon.</summary>
    private static readonly int[] RingCheckArray = [1, 2, 4, 8, 16];

    private SceneObject? RightIconObj;
    private SceneObject? LeftIconObj;
    private long DispScore;
    private bool hasSkippedFrame;

    public required SceneObject PlayerInfObj { get; init; }
    public required SceneObject SpeedMeterObj { get; init; }
    public required TextElement ScoreTextMesh { get; init; }
    public required Image PlayerLifeCirImage { get; init; }

    /// <summary>The life circle's colours after no hit, one, and two or more.</summary>
    public required IReadOnlyList<Color> LifeColor { get; init; }

    /// <summary>In the order of <see cref="RingColor"/>.</summary>
    public required IReadOnlyList<SceneObject> RingIconObjList { get; init; }

    public required SceneObject LeftIconPosObj { get; init; }
    public required SceneObject RightIconPosObj { get; init; }

    /// <summary>Dims the road behind the captions and the menus.</summary>
    public required SceneObject UIBackPanel { get; init; }

    /// <summary>Opens and closes the panel with the total score and the memory blocks.</summary>
    public required Animator ParameterInfAnim { get; init; }

    public required TextElement TotalScoreText { get; init; }
    public required TextElement MemorisBolckText { get; init; }

    public bool IsReadyOK { get; private set; }

    /// <summary>What the counter climbs to.</summary>
    public long StageScore { get; set; }

    private SpeedMeterController SpeedMeterCtl => Owner.Get<SpeedMeterController>();

    public void Init_InfomationUIManager()
    {
        StageScore = DispScore = 0;
        ScoreTextMesh.SetNumber(0);
        UpdLifeCircleDisp(0);
        SpeedMeterCtl.Init_SpeedMeterController();
        DispRingMeter(false, 0);
        InitMenus();
        Disp_BackPanel(false);
        Disp_PlayerInfBorad(false);
        IsReadyOK = true;
    }

    /// <param name="AmoutCount">The speed-ups taken at this level, 0 to 5.</param>
    public void UpdSpeedMeterDisp(int AmoutCount) => SpeedMeterCtl.FillChangeAnimatoion(AmoutCount);

    public void UpdLifeCircleDisp(int DamageCount) => PlayerLifeCirImage.Color = LifeColor[Math.Min(DamageCount, 2)];

    /// <summary>Shows the rings one by one for a moment, or hides them all at once.</summary>
    /// <param name="dispNum">The bits of the colours to show.</param>
    public void DispRingMeter(bool isDisp, int dispNum)
    {
        if (isDisp)
        {
            StartRoutine(ShowRings(dispNum));
        }
        else
        {
            RingIconObjList.SetActive(false);
        }
    }

    /// <summary>The hints for steering, which only the first stages ever make.</summary>
    public void DispTurnIcon(bool isDisp)
    {
        if (isDisp)
        {
            RightIconObj ??= ResourceCatalog.Current.Load<Template>(RightIconPath).Spawn(RightIconPosObj);
            LeftIconObj ??= ResourceCatalog.Current.Load<Template>(LeftIconPath).Spawn(LeftIconPosObj);
        }

        RightIconObj?.SetActive(isDisp);
        LeftIconObj?.SetActive(isDisp);
    }

    public void Disp_PlayerInfBorad(bool isDisp)
    {
        PlayerInfObj.SetActive(isDisp);
        SpeedMeterObj.SetActive(isDisp);
    }

    public void Disp_BackPanel(bool isDisp) => UIBackPanel.SetActive(isDisp);

    public void Disp_ParameterInfPanel(bool isDisp) => ParameterInfAnim.SetBool(DisplayAnimation.OPEN_KEY, isDisp);

    public void UpdDisp_ParameterInf()
    {
        TotalScoreText.SetNumber(Math.Min(ParameterTable.Instance.TotalScore, MostScoreShown));
        MemorisBolckText.SetNumber(Math.Min(ParameterTable.Instance.Memory, MostMemoryShown));
    }

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnDeactivate()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    /// <summary>The counter steps in every second frame. A loss shows in one step.</summary>
    protected override void OnFrame()
    {
        if (DispScore == Math.Min(StageScore, MostScoreShown))
        {
            return;
        }

        if (StageScore > MostScoreShown)
        {
            ShowScore(MostScoreShown);
            return;
        }

        hasSkippedFrame = !hasSkippedFrame;
        if (!hasSkippedFrame)
        {
            var toGo = StageScore - DispScore;
            ShowScore(Math.Min(StageScore, DispScore + CounterStep * (toGo > CounterNear ? toGo / PointsPerStep : 1)));
        }
    }

    private void ShowScore(long score) => ScoreTextMesh.SetNumber(DispScore = score);

    private void OnStartPlay(zr_GlobalEvent.OnStartPlay e) => Disp_PlayerInfBorad(true);

    private void OnContinue(zr_GlobalEvent.OnContinue e) => ScoreControl.Instance.ReDisp_ScoreDetailInfomation();

    private IEnumerator<Wait> ShowRings(int colorBits)
    {
        for (var color = 0; color < RingIconObjList.Count; color++)
        {
            if ((colorBits & RingCheckArray[color]) != 0)
            {
                RingIconObjList[color].SetActive(true);
                yield return Wait.Seconds(RingIconInterval);
            }
        }

        yield return Wait.Seconds(RingIconStay);

        RingIconObjList.SetActive(false);
    }
}
