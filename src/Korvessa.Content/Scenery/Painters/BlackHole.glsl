vec2 p = turned(ahead(d, place) / size, -0.22);
float away = length(p), hole = inside((away - 1.0) * size);

// The sky behind is dragged towards the hole, and the far side of the disc shows bent over its top.
vec3 centre = vec3(sin(place.x) * cos(place.y), sin(place.y), cos(place.x) * cos(place.y));
vec4 seen = behind(normalize(d - (d - centre) * 1.4 / (away * away + 0.4)));
float arcs = billow(vec3(away * 9.0, p / away * 0.8 + seed), 3);
seen = shine(seen, mix(color, accent, exp((1.0 - away) * 5.0)) * (exp((1.0 - away) * 3.0) * arcs * 1.7 + bell(away - 1.03, 0.025)), 0.6);
seen = cover(seen, vec3(0.0), hole);
vec2 plane = p * vec2(1.0, 6.0);
float orbit = length(plane), grooves = billow(vec3(orbit * 4.0, plane / orbit * 1.2 + seed), 4);
float disc = ramp(1.25, 1.6, orbit) * exp((1.5 - orbit) * 0.75) * (0.25 + 1.9 * grooves * grooves * 2.0) * (1.0 - 0.12 * p.x);
return shine(seen, mix(color, accent, exp((1.4 - orbit) * 1.3)) * max(disc, 0.0) * (p.y > 0.0 ? 1.0 - hole : 1.0) * amount, 0.7);
