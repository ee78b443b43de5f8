// Rays in every hue, and a bow round them at the size.
vec2 p = around(d, place);
float away = length(p), shafts = ramp(0.3, 0.8, billow(vec3(p / (away + 1e-5) * 7.0, seed), 3));
vec3 light = spectrum(atan(p.y, p.x) / PI + away * 0.3) * shafts * ramp(0.1, 0.6, away) * exp(-away * 0.7) * 0.75
    + spectrum((size - away) * 7.0 + 0.35) * bell(away - size, 0.045) * 0.35;
return shine(behind(d), light * color * amount, 0.9);
