using Korvessa.Engine.Animation;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Player;

/// <summary>Plays the bike's clips, moves it within the player's box, and shows its effects. It sits beside the bike's animator.</summary>
public sealed partial class BikeMotionControl : Component
{
    /// <summary>The animator's parameter that holds a <see cref="BikeMotion"/>.</summary>
    public const string ANIMATOR_KEY = "animation";

    /// <summary>How much narrower than the box's the bike's own range is, at each end.</summary>
    private const float ClampMargin = 0.5f;

    private Vector2 HorizontalClamp;
    private Vector2 VerticalClamp;
    private RoadFloor nowFloor;
    private RoadFloor startFloor;
    private bool isCallBackOn;
    private bool isUnScaleUpdate = true;
    private bool isPlayOn;

    private Animator ChAnim => Owner.Get<Animator>();

    public void Init_BikeMotionControl(zr_RoadInfomation initFloor, Vector2 horClamp, Vector2 verClamp)
    {
        isCallBackOn = false;
        ChangeAnimatorUpdateMode(isNormal: false);
        nowFloor = startFloor = initFloor.nowFloor;
        HorizontalClamp = horClamp + new Vector2(ClampMargin, -ClampMargin);
        VerticalClamp = verClamp + new Vector2(ClampMargin, -ClampMargin);
    }

    public void SetAnim_Idle() => Play(BikeMotion.Idle);

    public void SetAnim_RightRun() => Play(BikeMotion.RunRight);

    public void SetAnim_LeftRun() => Play(BikeMotion.RunLeft);

    public void SetStop_Anim(bool isStop) => ChAnim.Speed = isStop ? 0 : 1;

    /// <summary>Has the bike follow the time scale, or ignore it.</summary>
    /// <remarks>A motion under way changes over too: a jump that kept its pace in slow motion would land on what it was to clear.</remarks>
    public void ChangeAnimatorUpdateMode(bool isNormal)
    {
        isUnScaleUpdate = !isNormal;
        ChAnim.UsesRealTime = isUnScaleUpdate;
        movement?.InRealTime(isUnScaleUpdate);
    }

    /// <summary>Shortens an offset so that it would keep the bike inside the tube.</summary>
    public Vector3 ClampPosition(Vector3 inPos) => (Transform.Position + inPos).Within(HorizontalClamp, VerticalClamp) - Transform.Position;

    public void BikeAnim_Set_Continue()
    {
        IntteruptMotionAnim();
        nowFloor = startFloor;
    }

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnChangeSide>(OnChangeSide);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnPause>(OnPause);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
    }

    protected override void OnDestroy()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnFailGame>(OnFailGame);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnChangeSide>(OnChangeSide);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnPause>(OnPause);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinuePlay);
    }

    private void Play(BikeMotion motion)
    {
        isCallBackOn = motion == BikeMotion.Slide;
        ChAnim.SetInteger(ANIMATOR_KEY, (int)motion);
    }

    private void OnStartPlay(zr_GlobalEvent.OnStartPlay e) => SetPlaying(true);

    private void OnFailGame(zr_GlobalEvent.OnFailGame e)
    {
        SetPlaying(false);
        Effects.SlideSparkObj.SetActive(false);
    }

    private void OnContinuePlay(zr_GlobalEvent.OnContinue e)
    {
        SetStop_Anim(false);
        ChangeAnimatorUpdateMode(isNormal: false);
        SetPlaying(true);
    }

    private void OnChangeSide(zr_GlobalEvent.OnChangeSide e)
    {
        if (isPlayOn)
        {
            nowFloor = e.Side;
        }
    }

    private void OnPause(zr_GlobalEvent.OnPause e) => SetStop_Anim(e.Pause);

    private void SetPlaying(bool isPlaying)
    {
        isPlayOn = isPlaying;
        DispNormalEffect(isPlaying);
    }
}
