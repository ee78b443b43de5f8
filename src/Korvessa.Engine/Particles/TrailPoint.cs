namespace Korvessa.Engine.Particles;

/// <param name="Age">From 0 when laid down to 1 when gone.</param>
public readonly record struct TrailPoint(Vector3 Position, float Age);
