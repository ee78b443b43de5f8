// Four ranges with mist between them, opening into a valley straight ahead. The colour is the rock, the accent the mist.
vec4 seen = behind(d);
vec2 ring = normalize(d.xz + 1e-5);
float valley = 0.25 + ramp(0.0, 0.55, abs(bearing(d)));
for (int i = 0; i < 4; i++)
{
    float n = float(i);
    vec3 p = vec3(ring * (5.5 - n) * amount, seed + n * 7.7);
    float peaks = 1.0 - abs(noise(p) * 2.0 - 1.0) + (billow(p * 3.1, 4) - 0.5) * 0.8;
    float crest = size * 0.16 * peaks * valley - n * n * 0.02 - n * 0.02, depth = crest - d.y;
    float faces = billow(vec3(ring * 22.0 + depth * 14.0 * (peaks - 0.6), d.y * 12.0 + n), 3);
    vec3 rock = mix(color, accent, 0.42 - 0.13 * n) * (0.6 + 0.8 * faces);
    float mist = ramp(0.0, 0.2, depth) * (0.5 - 0.11 * n) * ramp(-0.8, -0.15, d.y);
    seen = cover(seen, mix(rock, accent, mist) + accent * 0.25 * exp(-abs(depth) * 160.0), inside(-depth));
}
return seen;
