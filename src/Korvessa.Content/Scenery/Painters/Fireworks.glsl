vec3 light = vec3(0.0);
for (int i = 0; i < 7; i++)
{
    vec3 luck = hash3(vec2(float(i), seed));
    vec2 p = around(d, vec2((float(i) - 3.0) * 0.27 + (luck.x - 0.5) * 0.15, 0.17 + 0.2 * luck.y)) / (size * (0.08 + 0.08 * luck.z));
    p.y += 0.16 * dot(p, p);
    float away = length(p), spoke = atan(p.y, p.x) / TAU * 44.0, reach = 0.55 + 0.45 * hash(spoke, float(i));
    float trail = bell((fract(spoke) - 0.5) * away, 0.1) * ramp(reach * 0.2, reach, away) * ramp(reach + 0.04, reach, away);
    light += mix(color, accent, float(i & 1)) * (trail * 0.9 + 0.13 * bell(away, 1.0));
}
return shine(behind(d), light * amount, 1.0);
