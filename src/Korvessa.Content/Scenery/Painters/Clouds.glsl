// Decks above and below, lit from the place. The amount is how much of the sky they cover.
vec3 p = vec3(d.xz / (abs(d.y) + 0.22) * 1.25 / size, seed + (d.y < 0.0 ? 9.0 : 0.0));
vec2 toLight = normalize(vec2(sin(place.x), cos(place.x)) * 6.0 / size - p.xy);
float thickness = billow(p, 6), nearer = billow(p + vec3(toLight * 0.16, 0.0), 4);
float opacity = ramp(0.66 - 0.36 * amount, 0.82 - 0.36 * amount, thickness) * ramp(0.0, 0.07, abs(d.y));
float lit = clamp((thickness - nearer) * 5.0 + 0.22, 0.0, 1.0) * (0.25 + 1.1 * exp(-length(around(d, place)) * 1.5));
vec4 seen = cover(behind(d), color * (1.5 - 1.3 * thickness), opacity);
return shine(seen, accent * lit * opacity * 0.75, 0.45);
