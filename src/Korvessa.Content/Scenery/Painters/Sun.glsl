// The amount is how deeply the stripes cut its lower half.
vec2 p = ahead(d, place);
float away = length(p), height = p.y / size;
float gap = amount * clamp(0.3 - 0.42 * height, 0.0, 0.8);
float stripes = gap <= 0.0 ? 1.0 : ramp(gap - 0.06, gap + 0.06, abs(fract(height * 5.5) * 2.0 - 1.0));
vec4 under = shine(behind(d), accent * 0.42 * exp(-max(away - size, 0.0) / (size * 0.8)), 0.2);
return cover(under, mix(accent, color, ramp(-0.7, 0.8, height)) * 1.15, inside(away - size) * stripes);
