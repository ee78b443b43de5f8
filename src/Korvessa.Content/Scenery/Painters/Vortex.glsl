// Cloud wound round the place.
vec2 p = around(d, place);
float away = length(p);
vec2 wound = turned(p / (away + 1e-4), log(away + 0.02) * 2.2);
float cloud = billow(vec3(wound * 1.7, log(away + 0.02) * 1.4 + seed) + noise(d * 14.0) * 0.16, 6);
vec3 light = color * ramp(0.35, 0.75, cloud) * 0.6 + accent * pow(ramp(0.5, 0.82, cloud), 2.0) * 0.7;
return shine(behind(d), light * ramp(0.02, 0.35 * size, away) * exp(-away * 0.5) * amount, 0.6);
