using Korvessa.Engine.Graphics;
using Korvessa.Engine.Jobs;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Stage.Show;

/// <summary>
/// The tunnel of thin bars round the road. They flow towards the player and turn about the road's axis, and the song's power
/// spreads and colours them.
/// </summary>
public sealed partial class MusicSyncBarController : SceneSingleton<MusicSyncBarController>
{
    /// <summary>The bars' speed, as a share of the run's pace.</summary>
    private const float SpeedShare = 2f / 3;

    /// <summary>The outline bars' speed, as a share of the others'.</summary>
    private const float OutLineSpeedShare = 0.7f;

    /// <summary>How far behind the origin a bar goes before it starts again from the far end.</summary>
    private const float PassDepth = 20f;

    private readonly Queue<float> SpeedQue = [];
    private float moveSpeed;
    private float _curveRate;

    /// <summary>The id of the song's power track.</summary>
    public required string PowerEventID { get; init; }

    /// <summary>How far the bars spread at full power, as a share of their radius.</summary>
    public required float contPower { get; init; }

    /// <summary>The bars whose materials, which others may share, take the power's colour from their own gradients.</summary>
    public required IReadOnlyList<SyncObjectTest> NextObject { get; init; }

    /// <summary>Its material takes the colour of <see cref="powerGradient"/>.</summary>
    public required Model ChainDummyRender { get; init; }

    public required Gradient powerGradient { get; init; }

    public bool isMoveOn { get; private set; }

    public void SyncBar_Display(bool isDisp)
    {
        foreach (var bar in SortTargetObjArray.Concat(BlackTargetObjArray).Concat(OutLineObjArray))
        {
            bar.BarDisplay(isDisp);
        }
    }

    /// <summary>Queues the speed for a speed level. One is taken in each frame in which the tunnel moves.</summary>
    public void Request_SetMovingSpeed(int argLv) => SpeedQue.Enqueue(SettingArrayConst.ScrollSpeedArray[argLv - 1] * SpeedShare);

    /// <param name="speed">In units a second.</param>
    public void Setting_MovingSpeed(float speed) => moveSpeed = speed;

    /// <summary>Hears the power track.</summary>
    public void AdjustScale(TimingEvent evt, double songTime)
    {
        if (!isMoveOn || evt.Curve is null)
        {
            return;
        }

        _curveRate = evt.CurveAt(songTime);
        for (var i = 0; i < NextObject.Count; i++)
        {
            NextObject[i].ToFireEvent_PowerColor(_curveRate);
        }

        ChainDummyRender.Material?.Color = powerGradient.Evaluate(_curveRate);
    }

    protected override void OnActivate()
    {
        zr_Event.Global.AddListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnPause>(OnPause);
        zr_Event.Global.AddListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    protected override void OnStart()
    {
        Init_CalCirclePosition();
        SpairalToSorOut();
        Init_JobParallelForSyncBar();
        Init_PowerTrackEvent();
    }

    protected override void OnFrame()
    {
        if (!isMoveOn)
        {
            return;
        }

        if (SpeedQue.TryDequeue(out var speed))
        {
            Setting_MovingSpeed(speed);
        }

        var (step, passZ, backZ) = (moveSpeed * Time.Delta, OriginPos.Z - PassDepth, OriginPos.Z + TotalLength);
        var power = contPower * MathF.Min(_curveRate, 1);
        TransformJob.Run(new RevolutionMotionUpdate(_revolutionStructs), bars);
        TransformJob.Run(new ContractionMotionUpdate(_revolutionStructs, step, passZ, backZ, power), bars);
        TransformJob.Run(new RevolutionMotionUpdate(_outLineStructs), outLines);
        TransformJob.Run(new ContractionMotionUpdate(_outLineStructs, step * OutLineSpeedShare, passZ, backZ, 0), outLines);
        OutLineRotate_Update();
    }

    protected override void OnDestroy()
    {
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnStartPlay>(OnStartPlay);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnPause>(OnPause);
        zr_Event.Global.RemoveListener<zr_GlobalEvent.OnContinue>(OnContinue);
    }

    private void Init_PowerTrackEvent() => MusicEvents.Current.Listen(this, PowerEventID, AdjustScale);

    private void OnStartPlay(zr_GlobalEvent.OnStartPlay e) => StartMoving();

    private void OnContinue(zr_GlobalEvent.OnContinue e) => StartMoving();

    private void OnPause(zr_GlobalEvent.OnPause e) => isMoveOn = !e.Pause;

    /// <summary>The tunnel keeps this speed through the run's later changes of speed.</summary>
    private void StartMoving()
    {
        Request_SetMovingSpeed(MainSceneManager.Instance.SpeedLevel);
        isMoveOn = true;
    }

    /// <summary>Brings each bar a step nearer, and sets it at its radius, widened by the power.</summary>
    private readonly struct ContractionMotionUpdate(RotCalStruct[] Accessor, float step, float Pass_Z, float Back_Z, float SpreadPower)
        : ITransformJob
    {
        public void Execute(int index, Transform transform)
        {
            var z = transform.LocalPosition.Z - step;
            transform.LocalPosition = new Vector3(Spread(Accessor[index], transform), z <= Pass_Z ? Back_Z : z);
        }

        private Vector2 Spread(in RotCalStruct data, Transform transform) =>
            Vector2.Normalize(transform.LocalPosition.AsVector2()) * ((1 + SpreadPower) * data.RevRadius);
    }
}
