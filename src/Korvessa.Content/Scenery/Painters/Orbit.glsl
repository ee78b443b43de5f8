// A planet that fills the lower sky, with the sun just over its rim at the place.
float rim = length(around(d, vec2(0.0, place.y - 1.2))) - 2.0 * tan(0.6);
vec2 fromSun = around(d, place);
float dawn = exp(-length(fromSun) * 1.7);
vec3 p = d * 1.6 / (0.22 + sqrt(max(-rim, 0.0))) + seed;
float clouds = ramp(0.48, 0.72, billow(p * 1.5, 6)), land = ramp(0.5, 0.54, billow(p * 0.6 + 4.0, 4));
vec3 ground = mix(color * mix(0.3, 0.12, land), mix(color, accent, dawn) * 0.6 + 0.08, clouds) * (0.22 + 1.5 * dawn)
    + vec3(1.0, 0.7, 0.3) * land * (1.0 - clouds) * pow(hash3(p * 70.0).x, 30.0) * 0.9;
vec4 seen = cover(behind(d), ground, inside(rim));
vec3 air = mix(color, accent, dawn) * (exp(-abs(rim) * 70.0) * 0.8 + exp(-abs(rim) * 11.0) * 0.35) * (0.4 + 1.5 * dawn);
float flare = 0.018 / (length(fromSun) + 0.008) + 0.5 * bell(fromSun.y, 0.005) * exp(-abs(fromSun.x) * 4.0);
return shine(seen, air + accent * flare * amount, 0.15);
