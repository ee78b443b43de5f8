vec2 p = ahead(d, place) / size;
float away = length(p), outside = max(away - 1.0, 0.0);
float streamers = billow(vec3(normalize(p) * 3.5, away * 0.25 + seed), 4);
vec3 corona = color * exp(-outside * (4.6 - 5.2 * streamers)) * 0.7 + accent * exp(-outside * 16.0) * 1.2;
vec4 seen = cover(shine(behind(d), corona * amount, 0.6), vec3(0.0), inside((away - 1.0) * size));
return shine(seen, accent * 0.02 / (pow(distance(p, vec2(-0.7, 0.72)), 1.5) + 0.01), 0.4);
