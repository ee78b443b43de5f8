// Traces of a signal, strung round the horizon.
vec2 ring = normalize(d.xz + 1e-5);
vec3 light = vec3(0.0);
for (int i = 0; i < 9; i++)
{
    float n = float(i), swing = ramp(0.05, 0.6, abs(bearing(d)));
    float off = d.y - place.y - (noise(vec3(ring * 4.5, seed + n * 0.16)) - 0.5) * 0.75 * size * swing - (n - 4.0) * 0.004;
    light += mix(color, accent, n / 8.0) * (ramp(1.5, 0.0, abs(off) / (fwidth(off) + 0.0004)) * 0.45 + 0.045 * bell(off, 0.04));
}
return shine(behind(d), light * amount, 1.0);
