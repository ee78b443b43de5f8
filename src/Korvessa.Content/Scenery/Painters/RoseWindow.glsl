// Leaded glass, mirrored twelve times round the place.
vec2 p = around(d, place);
float away = length(p), wedge = abs(fract(atan(p.y, p.x) / TAU * 12.0) - 0.5), ring = log(away + 0.05) * 2.4 / size;
vec4 pane = cells(vec2(wedge * 3.4, ring * 3.2) + seed);
float arch = abs(fract(ring + wedge * wedge * 1.7) - 0.5);
float stone = ramp(0.455, 0.44, arch) * ramp(0.475, 0.46, wedge) * ramp(0.03, 0.09, pane.y);
// The odd pane of another colour keeps to the hues from cyan to violet, clear of the hazards' warm ones and magenta.
vec3 luck = hash3(pane.zw), glass = luck.x < 0.5 ? color : luck.x < 0.85 ? accent : spectrum(0.45 + 0.3 * luck.y);
float sunlit = ramp(0.12, 0.42, away) * exp(-away * 0.9) * (0.3 + noise(d * 3.0 + seed));
return shine(behind(d), glass * stone * (0.25 + 0.6 * luck.z) * (1.1 - 0.6 * pane.x) * sunlit * amount, 0.8);
