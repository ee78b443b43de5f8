vec2 p = turned(around(d, place), place.x > 0.0 ? -2.85 : -0.3) / size;
float along = max(p.x, 0.0), width = 0.008 + along * 0.13;
float strands = billow(vec3(p.y / width * 1.6, along * 1.5, seed), 4);
float start = ramp(-0.012, 0.015, p.x);
vec3 light = color * bell(p.y, width * 0.55) * exp(-along * 1.9) * strands * 1.9 * start
    + accent * bell(p.y - along * along * 0.3, width) * exp(-along * 2.8) * (0.3 + strands) * 0.7 * start
    + (color + 0.5) * 0.006 / (length(p) + 0.003);
return shine(behind(d), light * amount, 0.6);
