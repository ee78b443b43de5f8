/*
 * Names the floor patterns; FloorTextures.InkOf needs an arm for each, or it throws.
 */
namespace Korvessa.Content.Scenery;

internal enum FloorPattern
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
