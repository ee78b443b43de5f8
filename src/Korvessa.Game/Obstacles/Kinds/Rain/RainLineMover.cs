/*
 * Recycles a fixed pool of 28 cubes through two queues: idle cubes wait hidden, and falling ones
 * return when their tween completes. Initialising fills the pool and must come before starting;
 * the routine then repeats volleys of up to three cubes until the line is stopped. Stopping also
 * blocks later starts, and only RainLine_EndProc lifts that, after which the line can serve
 * another appearance.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>One line of the rain: drops cubes in volleys, each from another of its drop points.</summary>
public sealed class RainLineMover : Component
{
    private const int CREATE_RAIN_OBJECT_NUM = 28;
    private const int CubesPerVolley = 3;
    private const float CubeGapSeconds = 0.1f;
    private const float FallDistance = 22;

    /// <summary>A fall lasts this many rain intervals.</summary>
    private const float FallIntervals = 1.5f;

    private readonly Queue<SceneObject> idle = [];
    /// <summary>
    /// Oldest first. Falls of one line last equally long, so cubes land in the order they were
    /// dropped, and a completed tween belongs to the cube at the head.
    /// </summary>
    private readonly Queue<SceneObject> falling = [];
    /// <summary>
    /// Drop points not yet used in the present volley.
    /// </summary>
    private readonly List<Model> freePoints = [];
    private float RainTimeInterval;
    private int CubeID;

    /// <summary>This line has been declared safe, and must not start late in the same appearance.</summary>
    private bool isStopped;

    /// <summary>At least as many as a volley has cubes.</summary>
    public required IReadOnlyList<Model> CreatePointObjList { get; init; }

    public required Material NormalMaterial { get; init; }

    /// <summary>For a drop point of the present volley.</summary>
    public required Material SelectMaterial { get; init; }

    public void Init_RainLineMover(ObstacleRainSetting setting, int argBaseID)
    {
        (RainTimeInterval, CubeID) = (setting.RainInterval, argBaseID);
        var template = ObstractSettingInfomation.LoadTemplate(SystemConst.OBST_PREFAB_OBJECT_CUBE_PATH, setting.RainBlockName);
        for (var i = 0; i < CREATE_RAIN_OBJECT_NUM; i++)
        {
            CreateRainObject(template);
        }
    }

    public void Start_RainMotion(int argID)
    {
        if (!isStopped)
        {
            StartRoutine(RainMotionPrc(argID));
        }
    }

    /// <summary>Cubes already falling finish their drop.</summary>
    public void Stop_RainMotion()
    {
        isStopped = true;
        StopRoutines();
        FreeAllPoints();
    }

    /// <summary>Takes back the cubes in mid-air, whose tweens have been killed.</summary>
    public void RainLine_EndProc()
    {
        Stop_RainMotion();
        // Has to follow Stop_RainMotion, which sets the flag.
        isStopped = false;
        while (falling.Count > 0)
        {
            OnComplete_RainMotion();
        }
    }

    private void CreateRainObject(Template template)
    {
        var cube = template.Build().With(new ObstacleCommonInfomation());
        cube.Transform.LocalEuler = new Vector3(-90, 0, 0);
        cube.SetActive(false);
        cube.SetParent(Owner);
        idle.Enqueue(cube);
    }

    private IEnumerator<Wait> RainMotionPrc(int myID)
    {
        while (true)
        {
            FreeAllPoints();
            // An empty pool cuts the volley short; the routine still pauses below and then tries
            // again.
            for (var i = 0; i < CubesPerVolley && idle.Count > 0; i++)
            {
                yield return Wait.Seconds(CubeGapSeconds);
                Drop(myID);
            }

            // The next volley waits another CubeGapSeconds before its first cube, which makes the
            // full interval between volleys. At 0.2, cubes drop at 0.1, 0.2 and 0.3 seconds, then
            // at 0.5, 0.6 and 0.7.
            yield return Wait.Seconds(RainTimeInterval - CubeGapSeconds);
        }
    }

    private void Drop(int myID)
    {
        var point = Rng.Pick(freePoints);
        // Taken out so that no two cubes of a volley share a point.
        freePoints.Remove(point);
        point.Material = SelectMaterial;

        var cube = idle.Dequeue();
        // CubeID counts on from the line's base and is not reset between appearances.
        var record = cube.Get<ObstacleCommonInfomation>();
        (record.obstacleID, record.obstacleSubID) = (myID, CubeID++);
        cube.Transform.LocalPosition = point.Transform.LocalPosition;
        cube.SetActive(true);
        // At an interval of 0.2, the cube falls 22 units in 0.3 seconds.
        cube.Transform.TweenLocalPosition(Axis.Y, -FallDistance, FallIntervals * RainTimeInterval).Relative()
            .WithEase(Ease.InOutCubic).OnComplete(OnComplete_RainMotion);
        falling.Enqueue(cube);
    }

    private void OnComplete_RainMotion()
    {
        var cube = falling.Dequeue();
        cube.SetActive(false);
        idle.Enqueue(cube);
    }

    private void FreeAllPoints()
    {
        freePoints.Clear();
        freePoints.AddRange(CreatePointObjList);
        foreach (var point in freePoints)
        {
            point.Material = NormalMaterial;
        }
    }
}
