namespace Korvessa.Content.Scenery;

public enum FloorPattern
{
    Grid,
    Hexagons,
    Circuit,
    Chevrons,
    Triangles,
    Waves,
    Dots,
    Bricks,
    Diamonds,
    Scales,
    Lanes,
    Ripples,
    Crosses,
    Weave,
    Octagons,
    Pixels,
    Shards,
    Arcs,
}
