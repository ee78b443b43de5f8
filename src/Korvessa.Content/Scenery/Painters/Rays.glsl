vec2 p = around(d, place);
float away = length(p);
vec2 spoke = p / (away + 1e-5);
float shafts = ramp(0.35, 0.8, billow(vec3(spoke * 6.0, seed), 3));
vec3 light = mix(color, accent, ramp(0.3, 0.7, noise(vec3(spoke * 3.0, seed + 8.0))));
return shine(behind(d), light * (shafts * 0.65 + 0.06) * ramp(0.0, 0.3, away) * exp(-away * 1.1 / size) * amount, 0.9);
