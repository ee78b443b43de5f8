// Follows Sky.glsl and the sky's layers, the last of which is "behind".
#include "SkyMap.glsl"

uniform vec2 texel;
uniform float shade;

out vec4 result;

void main()
{
    vec3 d = skyDirection(gl_FragCoord.xy * texel);
    vec4 painted = behind(d);
    vec3 light = max(painted.rgb, 0.0);

    // Highlights roll off short of white, which is kept for what is on the road.
    float peak = max(max(light.r, light.g), light.b);
    light *= peak > 0.55 ? (0.55 + 0.35 * (1.0 - exp((0.55 - peak) / 0.35))) / peak : 1.0;
    light *= 1.0 - shade * exp(-(1.0 - d.z) * 22.0);
    result = vec4(light + (hash(gl_FragCoord.xy) - 0.5) / 200.0, clamp(painted.a, 0.0, 1.0));
}
