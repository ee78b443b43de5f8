vec2 p = turned(vec2(bearing(d), d.y), 0.2) * vec2(150.0, 7.0);
p.y += hash(floor(p.x), 3.0) * 9.0;
vec3 luck = hash3(p);
float drop = bell(fract(p.x) - 0.5, 0.2) * ramp(0.0, 0.08, fract(p.y)) * (1.0 - fract(p.y)) * step(luck.x, 0.3);
return shine(behind(d), color * drop * luck.y * 0.35 * amount, 1.0);
