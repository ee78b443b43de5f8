namespace Korvessa.Content.Story;

/// <summary>Where a film's camera stands round the bike, which is at the origin. Angles are in degrees.</summary>
/// <param name="Bearing">The way from the camera to the bike: 0 sees it from behind, -90 riding to the right, -180 head on.</param>
/// <param name="Height">Above the road.</param>
/// <param name="Aside">How far right of the picture's middle the bike is.</param>
/// <param name="Tilt">Positive looks down.</param>
internal readonly record struct Shot(float Bearing, float Distance, float Height, float Aside = 0, float Tilt = 0, float Roll = 0)
{
    public static Shot Lerp(Shot from, Shot to, float t) => new(
        float.Lerp(from.Bearing, to.Bearing, t),
        float.Lerp(from.Distance, to.Distance, t),
        float.Lerp(from.Height, to.Height, t),
        float.Lerp(from.Aside, to.Aside, t),
        float.Lerp(from.Tilt, to.Tilt, t),
        float.Lerp(from.Roll, to.Roll, t));
}
