using Korvessa.Engine.Jobs;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Stage.Wall;

/// <summary>
/// Spins and pulses the cubes of the monitor wall. It takes one request a frame, so the motion ripples through a pattern
/// some way behind its light.
/// </summary>
public sealed class JobParallelForMonitorCube : Component
{
    /// <summary>The degrees a frame that a spin has sped up to when it ends.</summary>
    private const float FinalSpinStep = 180;

    private readonly Queue<ParalleRequest> requestQue = [];
    private readonly Dictionary<CubePlace, int> CubeIndexDic = [];
    private readonly List<Transform> _cubeTransformArray = [];
    private RotCalStruct[] _rotationStructs = [];
    private RotCalStruct[] _spreadStructs = [];
    private bool isReadyOK;

    /// <summary>The strength of a flash's pulse over its elapsed share.</summary>
    public required Curve _flashCurve { get; init; }

    /// <summary>The strength of a change's pulse over its elapsed share.</summary>
    public required Curve _changeCurve { get; init; }

    public void Init_JobParallelForMonitorCube()
    {
        isReadyOK = false;
        requestQue.Clear();
        CubeIndexDic.Clear();
        _cubeTransformArray.Clear();
    }

    /// <summary>Registers one row.</summary>
    public void SetJobParallelCube(IEnumerable<SceneObject> objList, int indexNo)
    {
        foreach (var (column, cube) in objList.Index())
        {
            CubeIndexDic[new CubePlace(column, indexNo)] = _cubeTransformArray.Count;
            _cubeTransformArray.Add(cube.Transform);
        }
    }

    /// <param name="argScale">What the strongest pulse adds to a cube's scale.</param>
    public void InitSetting_JobParallel(float argScale)
    {
        _rotationStructs = new RotCalStruct[_cubeTransformArray.Count];
        _spreadStructs = [.. _cubeTransformArray.Select(cube =>
            new RotCalStruct { TotalIncreaseScale = argScale, BaseScale = cube.LocalScale.X })];
        isReadyOK = true;
    }

    /// <summary>Queues a new length for every motion: <paramref name="argCount"/> beats of <paramref name="argTime"/> seconds.</summary>
    public void Request_BeatTimeChange(float argTime, float argCount) =>
        requestQue.Enqueue(new ParalleRequest { beatTime = argTime, flashCount = argCount });

    /// <summary>Queues a motion. It is lost if the cube is still moving when its turn comes.</summary>
    public void Requset_BeatMotion(CubePlace cubeKey, bool argRotMotion, PulseKind argScaleMotion) =>
        requestQue.Enqueue(new ParalleRequest { cubeKey = cubeKey, rotMotion = argRotMotion, scaleMotion = argScaleMotion });

    /// <summary>Sets the length of every motion at once, ahead of the queue.</summary>
    public void SetBeatTime_JobParallel(float argTime, float argCount)
    {
        for (var i = 0; i < _rotationStructs.Length; i++)
        {
            _rotationStructs[i].TotalTime = _spreadStructs[i].TotalTime = argTime * argCount;
        }
    }

    /// <summary>Starts a motion at once, unless the cube is unknown or still moving.</summary>
    public void Start_BeatMotionRequest(CubePlace cubeKey, bool argRotMotion, PulseKind argScaleMotion)
    {
        if (CubeIndexDic.TryGetValue(cubeKey, out var i)
            && !_rotationStructs[i].RotMotion && _spreadStructs[i].ScaleMotion == PulseKind.None)
        {
            (_rotationStructs[i].CurrentTime, _rotationStructs[i].RotMotion) = (0, argRotMotion);
            (_spreadStructs[i].CurrentTime, _spreadStructs[i].ScaleMotion) = (0, argScaleMotion);
        }
    }

    /// <summary>Leaves a cube turned and sized as it is.</summary>
    public void Stop_BeatMotionRequest(CubePlace cubeKey)
    {
        var index = CubeIndexDic[cubeKey];
        (_rotationStructs[index].RotMotion, _spreadStructs[index].ScaleMotion) = (false, PulseKind.None);
    }

    protected override void OnFrame()
    {
        if (!isReadyOK)
        {
            return;
        }

        CalScaleRate(Time.Delta);
        if (requestQue.TryDequeue(out var request))
        {
            if (request.flashCount > 0)
            {
                SetBeatTime_JobParallel(request.beatTime, request.flashCount);
            }
            else if (request.cubeKey is { } cubeKey)
            {
                Start_BeatMotionRequest(cubeKey, request.rotMotion, request.scaleMotion);
            }
        }

        TransformJob.Run(new RotationMotionUpdate(_rotationStructs, Time.Delta), _cubeTransformArray);
        TransformJob.Run(new ContractionMotionUpdate(_spreadStructs), _cubeTransformArray);
    }

    private void CalScaleRate(float deltaTime)
    {
        foreach (ref var pulse in _spreadStructs.AsSpan())
        {
            if (pulse.ScaleMotion <= PulseKind.None)
            {
                continue;
            }

            pulse.CurrentTime += deltaTime;
            if (pulse.CurrentTime >= pulse.TotalTime)
            {
                pulse.ScaleMotion = PulseKind.Ended;
            }
            else
            {
                var curve = pulse.ScaleMotion == PulseKind.Change ? _changeCurve : _flashCurve;
                pulse.SpreadPower = curve.Evaluate(pulse.CurrentTime / pulse.TotalTime);
            }
        }
    }

    /// <summary>One cube's spin, or its pulse. Times are in seconds and angles in degrees.</summary>
    private struct RotCalStruct
    {
        public float TotalTime;
        public float CurrentTime;
        public float CurrentRot;
        public float SpreadPower;
        public float TotalIncreaseScale;
        public float BaseScale;
        public bool RotMotion;
        public PulseKind ScaleMotion;
    }

    /// <summary>A change of beat when it has a flash count, and otherwise a motion.</summary>
    private readonly record struct ParalleRequest(
        CubePlace? cubeKey, bool rotMotion, PulseKind scaleMotion, float beatTime, float flashCount);

    /// <summary>A spin speeds up all the way and then snaps back to the front.</summary>
    private readonly struct RotationMotionUpdate(RotCalStruct[] Accessor, float DeltaTime) : ITransformJob
    {
        public void Execute(int index, Transform transform)
        {
            ref var spin = ref Accessor[index];
            if (!spin.RotMotion)
            {
                return;
            }

            spin.CurrentTime += DeltaTime;
            spin.RotMotion = spin.TotalTime > 0 && spin.CurrentTime <= spin.TotalTime;
            if (spin.RotMotion)
            {
                spin.CurrentRot = (spin.CurrentRot + FinalSpinStep * spin.CurrentTime / spin.TotalTime) % 360;
            }

            transform.LocalEuler = new Vector3(0, spin.RotMotion ? spin.CurrentRot : 0, 0);
        }
    }

    private readonly struct ContractionMotionUpdate(RotCalStruct[] Accessor) : ITransformJob
    {
        public void Execute(int index, Transform transform)
        {
            ref var pulse = ref Accessor[index];
            if (pulse.ScaleMotion == PulseKind.None)
            {
                return;
            }

            if (pulse.ScaleMotion == PulseKind.Ended)
            {
                (pulse.SpreadPower, pulse.ScaleMotion) = (0, PulseKind.None);
            }

            transform.LocalScale = new Vector3(pulse.BaseScale + pulse.TotalIncreaseScale * pulse.SpreadPower);
        }
    }
}
