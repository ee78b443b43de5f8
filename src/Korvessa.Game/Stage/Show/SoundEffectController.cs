using Korvessa.Engine.Particles;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;

namespace Korvessa.Game.Stage.Show;

/// <summary>The decorations that a song cues: a throw of long cubes down the outside of the tube, and seven lasting effects.</summary>
public sealed class SoundEffectController : Component
{
    private const int CopiesPerTemplate = 2;

    // In scaled seconds.
    private const float ThrowInterval = 0.2f;
    private const float FlightTime = 5f;

    private readonly List<Tween> flights = [];
    private SceneObject[] ThrowCubeList = [];
    private Routine? throwing;

    public required IReadOnlyList<Template> LongCubes { get; init; }

    /// <summary>The cubes leave from the local positions of these objects by turns.</summary>
    public required IReadOnlyList<SceneObject> ThrowPoint { get; init; }

    public required SceneObject CubeParentObj { get; init; }

    /// <summary>The local z at which a flight ends.</summary>
    public required float ThrowDist { get; init; }

    public required ParticleEmitter Diffuse_Blue_ParSys { get; init; }
    public required ParticleEmitter Diffuse_Red_ParSys { get; init; }
    public required ParticleEmitter Diffuse_Green_ParSys { get; init; }
    public required ParticleEmitter Diffuse_Yellow_ParSys { get; init; }
    public required ParticleEmitter Diffuse_Circle_ParSys { get; init; }
    public required ParticleEmitter Diffuse_Sun_ParSys { get; init; }
    public required ParticleEmitter Diffuse_Eye_ParSys { get; init; }

    public required Spinner Diffuse_Circle_Obj { get; init; }
    public required Spinner Diffuse_Sun_Rot_Obj { get; init; }

    public required SceneObject Diffuse_Sun1_Obj { get; init; }
    public required SceneObject Diffuse_Sun2_Obj { get; init; }
    public required SceneObject Diffuse_Eye_Obj { get; init; }

    public void Init_SoundEffectController()
    {
        ThrowCubeList = [.. Enumerable.Repeat(LongCubes, CopiesPerTemplate).SelectMany(all => all)
            .Select(cube => cube.Spawn(CubeParentObj))];
        Array.ForEach(ThrowCubeList, OnComplete_ThrowCube);
        Stop_DiffuseEffect();
    }

    /// <summary>Switches one effect on, beside any others. The name is in upper case.</summary>
    public void Play_DiffuseEffect(string colorName) => Switch(colorName, isOn: true);

    public void Stop_DiffuseEffect()
    {
        foreach (var name in (ReadOnlySpan<string>)["SUN", "BLUE", "RED", "GREEN", "YELLOW", "CIRCLE", "EYE"])
        {
            Switch(name, isOn: false);
        }
    }

    /// <summary>Throws the cubes one after another. Any that are still in the air from the last throw are taken back first.</summary>
    public void Throw_AllCube()
    {
        throwing?.Stop();
        flights.ForEach(flight => flight.Kill());
        flights.Clear();
        Array.ForEach(ThrowCubeList, OnComplete_ThrowCube);
        throwing = StartRoutine(Throw_AllCubePrc());
    }

    private void Switch(string name, bool isOn)
    {
        var particles = name switch
        {
            "SUN" => Diffuse_Sun_ParSys,
            "BLUE" => Diffuse_Blue_ParSys,
            "RED" => Diffuse_Red_ParSys,
            "GREEN" => Diffuse_Green_ParSys,
            "YELLOW" => Diffuse_Yellow_ParSys,
            "CIRCLE" => Diffuse_Circle_ParSys,
            "EYE" => Diffuse_Eye_ParSys,
            _ => null,
        };

        // Objects first: an emitter may be on one of them, and cannot play while that is inactive.
        switch (name)
        {
            case "SUN":
                Diffuse_Sun1_Obj.SetActive(isOn);
                Diffuse_Sun2_Obj.SetActive(isOn);
                Diffuse_Sun_Rot_Obj.IsPlaying = isOn;
                break;
            case "CIRCLE":
                Diffuse_Circle_Obj.IsPlaying = isOn;
                break;
            case "EYE":
                Diffuse_Eye_Obj.SetActive(isOn);
                break;
        }

        if (isOn)
        {
            particles?.Play();
        }
        else
        {
            particles?.Stop();
        }
    }

    private IEnumerator<Wait> Throw_AllCubePrc()
    {
        for (var i = 0; i < ThrowCubeList.Length; i++)
        {
            var cube = ThrowCubeList[i];
            cube.Transform.LocalPosition = ThrowPoint[i % ThrowPoint.Count].Transform.LocalPosition;
            cube.SetActive(true);
            flights.Add(cube.Transform.TweenLocalPosition(Axis.Z, ThrowDist, FlightTime).OnComplete(() => OnComplete_ThrowCube(cube)));
            yield return Wait.Seconds(ThrowInterval);
        }
    }

    /// <summary>Puts a cube away, hidden at the first throw point.</summary>
    private void OnComplete_ThrowCube(SceneObject cube)
    {
        cube.SetActive(false);
        cube.Transform.LocalPosition = ThrowPoint[0].Transform.LocalPosition;
    }
}
