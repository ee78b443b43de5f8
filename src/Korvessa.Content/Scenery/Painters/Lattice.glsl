// A dome of triangles, some of them glazed.
vec2 p = around(d, place) * 5.0 / size;
vec3 axes = vec3(p.y, dot(p, vec2(0.866, -0.5)), dot(p, vec2(-0.866, -0.5)));
vec3 luck = hash3(axes + seed), wires = vec3(ruled(axes.x, 0.006), ruled(axes.y, 0.006), ruled(axes.z, 0.006));
float joint = bell(length(fract(axes + 0.5) - 0.5), 0.06), patches = ramp(0.25, 0.75, noise(d * 2.5 + seed));
vec3 light = color * max(wires.x, max(wires.y, wires.z)) * 0.4 + accent * joint + mix(color, accent, luck.y) * pow(luck.x, 5.0) * 0.3;
return shine(behind(d), light * amount * (0.25 + patches) * ramp(-0.9, -0.3, d.z), 1.0);
