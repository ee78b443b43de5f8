// Shards that point at the place, each cut into lit and shaded facets.
vec2 p = around(d, place);
float away = length(p);
vec2 q = p / pow(away + 0.02, 0.72) * 6.5 / size + seed;
vec4 shard = cells(q);
vec3 luck = hash3(shard.zw);
vec2 fromPeak = q - shard.zw - 0.1 - 0.8 * luck.xy;
float facet = hash(floor(atan(fromPeak.y, fromPeak.x) / TAU * 5.0 + luck.z), luck.x * 99.0);
vec3 body = mix(color, accent, luck.z * luck.z) * (0.06 + 0.55 * facet * facet * luck.y + 0.1 * shard.x);
vec3 edge = mix(accent, vec3(1.0), 0.3) * ramp(0.03, 0.0, shard.y) * ramp(0.35, 0.8, noise(q * 0.8)) * 0.55;
return shine(behind(d), (body + edge) * ramp(0.1, 0.55, away) * amount, 0.9);
