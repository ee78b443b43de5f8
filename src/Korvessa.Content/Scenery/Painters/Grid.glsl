// A ruled plain below, and with an amount of 1 another above.
vec2 p = d.xz / (abs(d.y) + 0.004) * 2.2 / size;
float lines = max(ruled(p.x + 0.5, 0.012), ruled(p.y, 0.012)) * (d.y < 0.0 ? 1.0 : amount);
vec4 seen = cover(behind(d), accent * 0.05, inside(d.y));
return shine(seen, color * lines * 0.5 + accent * (0.4 * exp(-abs(d.y) * 22.0) + 0.3 * bell(d.y, 0.003)), 0.8);
