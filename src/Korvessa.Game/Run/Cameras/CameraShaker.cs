using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Run.Cameras;

/// <summary>Shakes a transform. A new shake cuts the last one short.</summary>
public sealed class CameraShaker : SceneSingleton<CameraShaker>
{
    private Vector3 originPosition;
    private Quaternion originRotation;

    public required Transform ShakeObject { get; init; }

    public required IReadOnlyList<Info> ShakesPresents { get; init; }

    public void Do(int index = 0) => Do(ShakesPresents[index]);

    public void Do(Info inf)
    {
        StopRoutines();
        StartRoutine(Shake(inf));
    }

    protected override void OnStart() => (originPosition, originRotation) = (ShakeObject.LocalPosition, ShakeObject.LocalRotation);

    private IEnumerator<Wait> Shake(Info preset)
    {
        yield return Wait.Seconds(preset.Delay);

        for (var intensity = preset.ShakeIntensity; intensity > 0; intensity -= preset.ShakeDecay)
        {
            var reach = intensity * preset.ShakeAmount;
            var jolt = new Quaternion(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * reach;
            ShakeObject.LocalPosition = originPosition + Rng.PointInBall() * intensity;
            ShakeObject.LocalRotation = Quaternion.Normalize(originRotation + jolt);
            yield return Wait.Frame;
        }

        (ShakeObject.LocalPosition, ShakeObject.LocalRotation) = (originPosition, originRotation);
    }

    /// <param name="ShakeIntensity">How far the transform is thrown at first.</param>
    /// <param name="ShakeDecay">The intensity lost in each frame.</param>
    /// <param name="ShakeAmount">How much of the intensity also turns it.</param>
    /// <param name="Delay">In seconds.</param>
    public sealed record Info(
        string Name, float ShakeIntensity = 0.02f, float ShakeDecay = 0.002f, float ShakeAmount = 0.2f, float Delay = 0);
}
