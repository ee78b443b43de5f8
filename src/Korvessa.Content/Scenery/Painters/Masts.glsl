// Lattice masts with a lamp on top.
float across = bearing(d) * 4.2 + seed, x = (fract(across) - 0.5) / 4.2, height = d.y / length(d.xz);
float top = size * (0.12 + 0.2 * hash(across, seed)), halfWidth = 0.022 * pow(max(1.0 - height / top, 0.0), 1.7) + 0.001;
float legs = inside(abs(abs(x) - halfWidth) - 0.0008);
float braces = inside(abs(abs(x) - halfWidth * abs(fract(height * 42.0) * 2.0 - 1.0)) - 0.0005);
vec4 seen = cover(behind(d), color, max(legs, braces) * step(height, top) * step(0.0, height));
float fromLamp = length(vec2(x, height - top));
float waves = ruled(fromLamp * 36.0, 0.02) * ramp(0.11, 0.02, fromLamp) * 0.3 * amount;
return shine(seen, accent * (bell(fromLamp, 0.004) * 1.5 + exp(-fromLamp * 55.0) * 0.5 + waves), 1.0);
