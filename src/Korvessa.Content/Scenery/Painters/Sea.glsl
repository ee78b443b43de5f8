// Mirrors whatever was painted before it. The amount is how rough it is.
float depth = max(-d.y, 0.0);
vec2 p = d.xz / (depth + 0.03) * vec2(1.6, 5.0);
float ripple = billow(vec3(p, seed), 3) - 0.5, swell = noise(vec3(p * 1.7, seed + 5.0)) - 0.5;
vec3 tilt = vec3(swell * 0.05, ripple * 0.4, 0.0) * amount * sqrt(depth);
vec4 seen = behind(normalize(vec3(d.x, abs(abs(d.y) + tilt.y), d.z) + vec3(tilt.x, 0.0, 0.0)));
vec4 water = vec4(color * (0.7 + ripple) + seen.rgb * (0.22 + 0.55 * exp(-depth * 4.0)) * (1.0 + ripple), 0.8);
return mix(seen, water, inside(d.y));
