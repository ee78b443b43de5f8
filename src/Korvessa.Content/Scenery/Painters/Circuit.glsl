// Tracks and pads on a board above and another below.
vec2 p = d.xz / (abs(d.y) + 0.1) * 3.4 / size, q = fract(p) - 0.5;
vec3 luck = hash3(vec3(p, seed));
float pixel = length(fwidth(p));
vec4 joined = step(vec4(0.72, 0.72, 0.35, 0.35), vec4(hash(floor(p) * 2.0 + vec2(0.5, 1.5)), hash(floor(p) * 2.0 + vec2(2.5, 1.5)),
    hash(floor(p) * 2.0 + vec2(1.5, 0.5)), hash(floor(p) * 2.0 + vec2(1.5, 2.5))));
float track = min((q.x < 0.0 ? joined.x : joined.y) > 0.0 ? abs(q.y) : 1.0, (q.y < 0.0 ? joined.z : joined.w) > 0.0 ? abs(q.x) : 1.0);
float isPad = step(dot(joined, vec4(1.0)), 1.0);
track = isPad > 0.0 && length(q) < 0.16 ? 1.0 : track;
vec3 light = color * ramp(0.025 + pixel, 0.0, track) * 0.5
    + accent * isPad * ramp(0.03 + pixel, 0.0, abs(length(q) - 0.16)) * luck.x;
return shine(behind(d), light * ramp(0.02, 0.25, abs(d.y)) * (0.2 + noise(p * 0.3)) * amount, 1.0);
