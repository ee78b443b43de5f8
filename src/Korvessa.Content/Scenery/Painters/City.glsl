// Three ranks of towers, lower straight ahead. The colour is the haze between them, the accent their windows.
vec4 seen = behind(d);
float angle = bearing(d), height = d.y / length(d.xz);
for (int i = 0; i < 3; i++)
{
    float n = float(i), across = angle * (26.0 - 7.0 * n) + n * 17.3, x = fract(across) - 0.5;
    float middle = angle - x / (26.0 - 7.0 * n);
    vec3 luck = hash3(vec2(across, seed + n * 5.0));
    float top = size * (0.03 + (0.13 + 0.03 * n) * luck.x * luck.x) * (0.3 + 1.25 * ramp(0.05, 0.5, abs(middle)));
    float halfWidth = (0.47 - 0.17 * luck.y) * (height > top * 0.85 && luck.z > 0.5 ? 0.6 : 1.0);
    float body = ramp(halfWidth + 0.03, halfWidth, abs(x)) * inside(height - top) * step(-0.002, height);
    float mast = step(0.7, luck.y) * ramp(0.05, 0.0, abs(x)) * step(height, top + 0.03) * step(0.0, height);
    seen = cover(seen, color * (0.42 - 0.17 * n) * (0.5 + 1.1 * exp(-height * 14.0)), max(body, mast));

    vec2 pane = vec2(across * 7.0, height * (190.0 - 35.0 * n));
    vec3 room = hash3(vec3(pane, n + seed));
    float window = bell(fract(pane.x) - 0.5, 0.3) * bell(fract(pane.y) - 0.5, 0.27) * step(room.x, amount * (0.12 + 0.4 * luck.z));
    vec3 light = mix(accent, color + 0.35, step(0.75, room.y)) * window * body * (0.35 + room.z) * (0.55 + 0.25 * n);
    float beacon = step(0.7, luck.y) * bell(length(vec2(angle - middle, height - top - 0.03)), 0.0025);
    seen = shine(seen, light + vec3(1.0, 0.25, 0.2) * beacon, 0.7);
}
return seen;
