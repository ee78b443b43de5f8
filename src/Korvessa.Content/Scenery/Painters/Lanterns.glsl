// Paper lanterns adrift, far to near.
vec4 seen = behind(d);
for (int i = 0; i < 4; i++)
{
    float n = float(i), scale = floor(30.0 / (1.0 + n * n * 0.45 + n * 0.3) / size);
    vec2 p = vec2(bearing(d), asin(d.y)) * scale + n * 3.7;
    vec3 luck = hash3(vec3(p, seed + n));
    vec2 q = turned(fract(p) - 0.3 - 0.4 * luck.xy, (luck.z - 0.5) * 0.4) / 0.1;
    float isThere = step(fract(luck.x * 61.0), 0.34 * amount) * ramp(0.0, 0.06, d.y) * ramp(0.95, 0.8, d.y);
    float outline = pow(pow(abs(q.x / (0.72 + 0.14 * q.y)), 3.0) + pow(abs(q.y), 3.0), 0.333);
    vec3 paper = mix(color, accent, bell(length(q + vec2(0.0, 0.65)), 0.9)) * (0.55 + 0.18 * n) * (1.0 - 0.25 * q.y);
    seen = shine(seen, (paper * ramp(1.1, 0.92, outline) + color * 0.2 * bell(length(q), 1.6)) * isThere, 0.9);
}
return seen;
