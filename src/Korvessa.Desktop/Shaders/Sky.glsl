// What a sky layer's painter may call. Angles are in radians.
const float PI = 3.14159265, TAU = 6.2831853;

// About one texel of the painting: the width over which a sharp edge is softened.
const float FINE = 0.0016;

// Like smoothstep, but it may also run downhill, where GLSL leaves smoothstep's result to the driver.
float ramp(float zeroAt, float oneAt, float x) { return smoothstep(0.0, 1.0, (x - zeroAt) / (oneAt - zeroAt)); }

vec3 hash3(vec3 p)
{
    uvec3 v = uvec3(ivec3(floor(p)) + 32768) * uvec3(1597334673u, 3812015801u, 2798796415u);
    uint n = v.x ^ v.y ^ v.z;
    n = (n ^ (n >> 15)) * 2246822519u;
    return vec3(ivec3((uvec3(n ^ (n >> 13)) * uvec3(1597334673u, 3812015801u, 2798796415u)) >> 8)) / 16777216.0;
}

vec3 hash3(vec2 p) { return hash3(vec3(p, 7.0)); }
float hash(vec2 p) { return hash3(p).x; }
float hash(float a, float b) { return hash(vec2(a, b)); }

// Smooth noise from 0 to 1.
float noise(vec3 p)
{
    vec3 cell = floor(p), f = p - cell;
    f = f * f * (3.0 - 2.0 * f);
    vec4 n = dot(cell, vec3(1.0, 57.0, 113.0)) + vec4(0.0, 1.0, 57.0, 58.0);
    vec4 near = fract(n * 0.1031), far = fract((n + 113.0) * 0.1031);
    near *= near + 33.33;
    far *= far + 33.33;
    vec4 corners = mix(fract(2.0 * near * near), fract(2.0 * far * far), f.z);
    vec2 sides = mix(corners.xy, corners.zw, f.y);
    return mix(sides.x, sides.y, f.x);
}

float noise(vec2 p) { return noise(vec3(p, 0.0)); }

// Noise with ever finer detail, mostly between 0.25 and 0.75.
float billow(vec3 p, int octaves)
{
    float sum = 0.0, weight = 0.5;
    for (int i = 0; i < octaves; i++)
    {
        sum += weight * noise(p);
        p = mat3(0.0, 1.6, 1.2, -1.6, 0.72, -0.96, -1.2, -0.96, 1.28) * p + 3.7;
        weight *= 0.52;
    }
    return sum + weight * 0.5;
}

// Scattered points' cells. x: distance to the nearest point, y: roughly to the cell's border, zw: the cell's number.
vec4 cells(vec2 p)
{
    vec4 best = vec4(9.0, 9.0, 0.0, 0.0);
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = floor(p) + vec2(i % 3 - 1, i / 3 - 1);
        float reach = distance(p, cell + 0.1 + 0.8 * hash3(cell).xy);
        best = reach < best.x ? vec4(reach, best.x, cell) : vec4(best.x, min(best.y, reach), best.zw);
    }
    return vec4(best.x, best.y - best.x, best.zw);
}

// The angle to the right of +z.
float bearing(vec3 d) { return atan(d.x, d.z); }

// A flat chart of the sky round a place, which keeps circles round. Near its centre a unit is a radian.
vec2 around(vec3 d, vec2 place)
{
    d.xz = mat2(cos(place.x), sin(place.x), -sin(place.x), cos(place.x)) * d.xz;
    d.yz = mat2(cos(place.y), sin(place.y), -sin(place.y), cos(place.y)) * d.yz;
    return 2.0 * d.xy / (1.0001 + d.z);
}

// A chart for what hangs ahead. A wide lens stretches what is off centre, and in this chart a circle still looks round.
vec2 ahead(vec3 d, vec2 place)
{
    const mat2 LOOKING_DOWN = mat2(0.995, -0.1, 0.1, 0.995);
    vec3 centre = vec3(sin(place.x) * cos(place.y), sin(place.y), cos(place.x) * cos(place.y));
    d.yz = LOOKING_DOWN * d.yz;
    centre.yz = LOOKING_DOWN * centre.yz;
    return (d.xy / max(d.z, 0.02) - centre.xy / centre.z) * centre.z * 0.95 + (d.z < 0.02 ? 99.0 : 0.0);
}

vec2 turned(vec2 p, float angle) { return mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * p; }

// 1 where a signed distance is negative, with a smooth edge.
float inside(float signedDistance) { return ramp(FINE, -FINE, signedDistance); }

// 1 at 0, falling away like a bell.
float bell(float x, float width) { return exp(-x * x / (width * width)); }

// Thin lines at the whole numbers of x, which fade where they crowd together.
float ruled(float x, float width)
{
    float pixel = fwidth(x);
    return ramp(width + pixel, 0.0, abs(fract(x + 0.5) - 0.5)) * ramp(0.5, 0.05, pixel);
}

vec3 spectrum(float hue) { return 0.5 + 0.5 * cos(TAU * (hue - vec3(0.0, 0.33, 0.67))); }

// Adds light, which shimmers as far as it outshines what was there.
vec4 shine(vec4 under, vec3 light, float shimmer)
{
    float added = light.r + light.g + light.b;
    return vec4(under.rgb + light, mix(under.a, shimmer, added / (added + under.r + under.g + under.b + 1e-4)));
}

vec4 cover(vec4 under, vec3 paint, float opacity) { return mix(under, vec4(paint, 0.0), clamp(opacity, 0.0, 1.0)); }

vec4 gradient(vec3 d, vec3 zenith, vec3 horizon, vec3 nadir)
{
    return vec4(mix(d.y > 0.0 ? zenith : nadir, horizon, exp(-abs(d.y) * (d.y > 0.0 ? 4.0 : 7.0))), 0.0);
}

