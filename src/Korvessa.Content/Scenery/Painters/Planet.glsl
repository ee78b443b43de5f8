// A banded giant. The amount is the brightness of its rings.
vec2 p = turned(ahead(d, place) / size, 0.35);
float away = length(p);
vec3 normal = vec3(p, sqrt(max(1.0 - away * away, 0.0)));
float bands = billow(vec3(normal.x * 0.9, (normal.y + 0.22 * normal.z) * 7.0, normal.z * 0.9) + seed, 5);
float lit = ramp(-0.15, 0.9, dot(normal, normalize(vec3(-0.7, 0.45, 0.4))));
vec3 ground = mix(color, accent, ramp(0.35, 0.65, bands)) * (0.04 + 0.85 * lit)
    + accent * pow(1.0 - normal.z, 3.0) * (0.1 + 0.6 * lit);
float disc = inside((away - 1.0) * size);
vec4 seen = cover(shine(behind(d), color * 0.25 * exp(-max(away - 1.0, 0.0) * 6.0), 0.2), ground, disc);
float orbit = length(p * vec2(1.0, 4.2));
float rings = ramp(1.3, 1.36, orbit) * ramp(2.2, 2.1, orbit) * (0.3 + 0.7 * noise(vec2(orbit * 16.0, seed)));
return cover(seen, mix(accent, vec3(1.0), 0.2) * (0.55 - 0.17 * p.x), rings * amount * (p.y > 0.0 ? 1.0 - disc : 1.0));
