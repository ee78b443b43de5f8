// Three curtains, each with a sharp hem and rays that fade upwards.
vec2 ring = normalize(d.xz + 1e-5);
vec3 light = vec3(0.0);
for (int i = 0; i < 3; i++)
{
    float n = float(i), own = seed * 5.0 + n * 13.7;
    float fold = billow(vec3(ring * (1.9 + n * 0.5), own), 3);
    float above = (d.y - place.y - n * 0.085 - (fold - 0.5) * 0.6) / size;
    float rays = billow(vec3(ring * 26.0 + fold * 9.0 + d.y * 1.5, own), 3);
    float curtain = ramp(-0.018, 0.012, above) * exp(-max(above, 0.0) * (15.0 - 14.0 * rays)) * (0.35 + rays);
    float presence = ramp(0.25, 0.7, noise(vec3(ring * 2.4, own + 4.0)));
    light += (mix(color, accent, ramp(0.0, 0.17, above)) * curtain + color * 0.1 * bell(above, 0.15)) * presence;
}
return shine(behind(d), light * amount * 0.62 * ramp(0.98, 0.7, d.y), 1.0);
