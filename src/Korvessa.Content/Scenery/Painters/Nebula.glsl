vec3 p = d * 2.1 / size + seed * 7.3;
float swirl = billow(p * 1.3 + 11.0, 3);
float gas = billow(p + swirl * 1.3, 6), dust = billow(p * 2.2 - swirl * 1.6 + 5.0, 4);
float body = ramp(0.36, 0.8, gas), heart = ramp(0.52, 0.85, gas);
vec3 light = mix(color, accent, ramp(0.38, 0.62, swirl)) * (body * 0.75 + 0.04) + (color + accent) * heart * heart * 0.4;
return shine(behind(d), light * amount * (1.0 - 0.8 * ramp(0.48, 0.68, dust)), 0.35);
