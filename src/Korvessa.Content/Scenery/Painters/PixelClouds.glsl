float grain = 0.014 * size;
vec2 p = (floor(vec2(bearing(d), asin(d.y)) / grain) + 0.5) * grain;
vec3 q = vec3(p * vec2(3.2, 9.0), seed);
float level = 0.66 - 0.16 * amount, thickness = billow(q, 3), higher = billow(q + vec3(0.0, 0.22, 0.0), 3);
float shade = floor(clamp((thickness - higher) * 9.0 + 0.45, 0.0, 0.99) * 3.0) / 2.0;
return cover(behind(d), mix(color, accent, shade), step(level, thickness) * 0.92);
