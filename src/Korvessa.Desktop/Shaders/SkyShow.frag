#include "World.glsl"
#include "SkyMap.glsl"

uniform sampler2D sky, otherSky;
uniform vec4 turn, otherTurn; // cosine and sine about y, then about z
uniform float otherShare;

in vec2 uv;
out vec4 result;

vec4 look(sampler2D painting, vec4 by, vec3 d)
{
    d.xz = vec2(d.x * by.x - d.z * by.y, d.x * by.y + d.z * by.x);
    d.xy = vec2(d.x * by.z + d.y * by.w, d.y * by.z - d.x * by.w);
    return texture(painting, skyPlace(d));
}

// A smooth wave from -1 to 1, much cheaper than a sine.
vec2 wave(vec2 phase)
{
    vec2 saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

void main()
{
    vec2 screen = (uv * 2.0 - 1.0) * spread;
    vec3 d = normalize(eyeForward + eyeRight * screen.x + eyeUp * screen.y);
    vec4 seen = look(sky, turn, d);
#ifdef MIXED
    seen = mix(seen, look(otherSky, otherTurn, d), otherShare);
#endif

    // Slow ripples cross the sky, and brighten and dim whatever was painted to shimmer.
    vec2 ripples = wave(vec2(d.x * 2.3 + d.y * 0.9 + seconds * 0.21, d.z * 3.1 - d.y * 1.3 + seconds * 0.33));
    result = vec4(seen.rgb * (1.0 + 0.25 * seen.a * (ripples.x + ripples.y)), 1.0);
}
