// The amount is how much of it is in shadow, from 0 for a full moon.
vec2 p = ahead(d, place) / size;
float away = length(p);
vec3 normal = vec3(p, sqrt(max(1.0 - away * away, 0.0)));
float seas = ramp(0.4, 0.62, billow(normal * 2.2 + seed, 5));
float crater = cells(p * 5.0 / (1.0 + 0.5 * normal.z) + seed).x;
float relief = 1.0 - 0.14 * ramp(0.24, 0.15, crater) + 0.1 * bell(crater - 0.25, 0.04);
float lit = ramp(-0.08, 0.45, dot(normal, vec3(-sin(amount * PI) * vec2(0.92, -0.38), cos(amount * PI))) + 0.15);
vec4 under = shine(behind(d), accent * 0.35 * exp(-max(away - 1.0, 0.0) * 1.3), 0.15);
return cover(under, mix(accent * 0.16, color * mix(0.9, 0.55, seas) * relief, lit), inside((away - 1.0) * size));
