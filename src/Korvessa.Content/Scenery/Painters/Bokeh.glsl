// Lights out of focus.
vec3 light = vec3(0.0);
for (int i = 0; i < 5; i++)
{
    float n = float(i), scale = (3.2 + n * n * 0.9) / size;
    vec2 p = turned(around(d, place), n * 1.3) * scale + n * 7.1;
    vec3 luck = hash3(vec3(p, seed + n));
    float radius = 0.14 + 0.16 * luck.z, away = distance(fract(p), 0.5 + (luck.xy - 0.5) * (0.95 - 2.0 * radius)) / radius;
    float disc = ramp(1.0, 0.86 + 0.015 * n, away) * (0.75 + 0.3 * away * away * away);
    float strength = step(fract(luck.y * 53.0), 0.55) * (0.08 + 0.3 * pow(fract(luck.z * 71.0), 2.0));
    light += mix(color, accent, step(0.5, fract(luck.x * 37.0))) * disc * strength;
}
return shine(behind(d), light * amount * ramp(-0.9, -0.3, d.z), 1.0);
