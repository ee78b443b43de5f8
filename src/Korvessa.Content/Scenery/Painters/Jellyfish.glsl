vec3 light = vec3(0.0);
for (int i = 0; i < 3; i++)
{
    float n = float(i);
    vec2 p = vec2(bearing(d), asin(d.y)) * vec2(1.0, 0.62) * (11.0 - 3.6 * n) / size + n * 5.3;
    vec3 luck = hash3(vec3(p, seed + n));
    vec2 q = turned((fract(p) - vec2(0.35 + 0.3 * luck.x, 0.68 + 0.12 * luck.y)) / vec2(0.17, 0.105), (luck.z - 0.5) * 0.5);
    float dome = length(q * vec2(1.0, 1.15)), hem = q.y + 0.06 * cos(q.x * 14.0);
    float body = ramp(1.0, 0.93, dome) * ramp(-0.08, 0.0, hem)
        * (0.2 + 0.7 * pow(min(dome, 1.0), 5.0) + 0.7 * exp(-abs(hem) * 9.0));
    float sway = q.x + 0.13 * sin(q.y * 1.9 + luck.x * 20.0 + q.x * 2.0) * min(-q.y, 1.5);
    float threads = bell(fract(sway * 3.0) - 0.5, 0.15) * ramp(0.75, 0.5, abs(sway)) * step(q.y, 0.0) * ramp(-4.6, 0.0, q.y);
    vec3 glow = mix(color, accent, step(0.5, luck.y)) * (body + threads * 0.35 + 0.16 * bell(length(q - vec2(0.0, 0.3)), 1.0));
    light += glow * step(fract(luck.x * 43.0), 0.5) * (0.2 + 0.25 * n);
}
return shine(behind(d), light * amount * ramp(0.97, 0.85, abs(d.y)), 1.0);
