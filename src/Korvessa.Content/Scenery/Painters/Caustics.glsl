// The underside of the sea's surface, and its light dancing on the bed.
vec2 p = d.xz / (abs(d.y) + 0.16) * 2.2 / size;
p += (vec2(noise(vec3(p * 1.3, seed)), noise(vec3(p * 1.3, seed + 7.0))) - 0.5) * 0.9;
float net = exp(-cells(p).y * 9.0) * 0.7 + exp(-cells(p * 2.1 + 5.0).y * 7.0) * 0.3;
vec3 light = (color * net + accent * net * net * net) * ramp(0.02, 0.45, abs(d.y)) * (d.y > 0.0 ? 0.62 : 0.2);
return shine(behind(d), light * amount * (0.4 + noise(p * 0.4)), 1.0);
