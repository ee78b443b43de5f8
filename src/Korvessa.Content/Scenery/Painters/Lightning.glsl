vec2 p = around(d, place) / size;
float wander = (billow(vec3(0.0, p.y * 9.0, seed), 5) - 0.5) * 0.24;
float fork = wander + min(p.y - 0.06, 0.0) * (0.55 + (billow(vec3(3.0, p.y * 16.0, seed), 4) - 0.5) * 0.9);
float reach = ramp(0.26, 0.16, p.y) * ramp(-0.3, -0.16, p.y);
float bolt = 0.0016 / (abs(p.x - wander) + 0.0012) + 0.0007 / (abs(p.x - fork) + 0.0012) * ramp(-0.14, 0.05, p.y);
return shine(behind(d), (color * bolt * reach + accent * 0.5 * exp(-length((p - vec2(0.0, 0.2)) * vec2(0.5, 1.0)) * 9.0)) * amount, 1.0);
