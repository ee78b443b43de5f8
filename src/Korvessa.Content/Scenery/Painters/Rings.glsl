// Broken rings spreading from the place.
vec2 p = around(d, place);
float away = length(p), ring = log(away + 0.12) * 7.0 / size;
vec3 luck = hash3(vec2(ring + 0.5, seed));
float arc = ramp(0.3, 0.6, noise(vec3(p / (away + 1e-5) * 1.8, floor(ring + 0.5) * 3.0 + seed)));
float line = ruled(ring, 0.01 + 0.04 * luck.x * luck.x) + 0.22 * bell(fract(ring + 0.5) - 0.5, 0.2);
vec3 light = mix(color, accent, luck.y) * line * (0.15 + arc) * 0.55;
return shine(behind(d), light * ramp(0.04, 0.3, away) * exp(-away * 0.5) * amount, 1.0);
