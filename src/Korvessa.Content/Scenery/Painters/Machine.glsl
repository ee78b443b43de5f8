// Ring within ring of plates, with light in the seams and on some of the plates.
vec2 p = around(d, place);
float away = length(p), ring = log(away + 0.03) * 5.5 / size;
vec3 ringLuck = hash3(vec2(ring, seed));
float plates = 12.0 + 6.0 * floor(ringLuck.x * 5.0), turn = fract(atan(p.y, p.x) / TAU + ringLuck.y) * plates;
vec3 luck = hash3(vec3(ring, turn, seed));
vec2 within = vec2(fract(ring), fract(turn));
float border = min(min(within.x, 1.0 - within.x) * size / 5.5, min(within.y, 1.0 - within.y) * TAU / plates) * away;
float plate = inside(0.003 + 0.004 * away - border);
float slot = inside((abs(within.x - 0.5) - 0.05) * away / 5.5) * step(abs(within.y - 0.5), 0.32) * step(0.68, luck.y);
float vents = step(luck.y, 0.22) * step(abs(within.x - 0.5), 0.25) * ramp(0.2, 0.3, abs(fract(within.y * 7.0) - 0.5));
vec3 metal = color * (0.1 + 0.22 * luck.x) * (1.25 - within.x + 0.9 * exp(-border * 130.0)) * (1.0 - 0.6 * vents);
vec4 seen = cover(behind(d), metal, plate);
return shine(seen, accent * ((1.0 - plate) * 0.55 * ringLuck.z * ringLuck.z + slot * 0.7) * ramp(0.05, 0.4, away) * amount, 1.0);
