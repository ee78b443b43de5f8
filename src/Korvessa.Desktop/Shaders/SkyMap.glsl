// The whole sky lies in one disc with +z at its centre, where the camera mostly looks. The lens gives that side most of the texels.
const float LENS = 1.7;

vec2 skyPlace(vec3 direction)
{
    vec2 even = direction.xy * inversesqrt(2.0 * direction.z + 2.0001);
    return 0.5 + 0.498 * even * LENS * inversesqrt(1.0 + (LENS * LENS - 1.0) * dot(even, even));
}

vec3 skyDirection(vec2 place)
{
    vec2 disc = (place - 0.5) / 0.498;
    disc /= max(length(disc) * 1.0001, 1.0);
    vec2 even = disc * inversesqrt(LENS * LENS - (LENS * LENS - 1.0) * dot(disc, disc));
    return vec3(2.0 * even * sqrt(1.0 - dot(even, even)), 1.0 - 2.0 * dot(even, even));
}
