// Two fans of beams from the horizon, at the place and at its mirror image. The size is their width, the seed their number.
vec3 light = vec3(0.0);
float haze = 0.45 + billow(d * 5.0, 4);
for (int side = 0; side < 2; side++)
{
    vec2 p = around(d, place * vec2(side == 0 ? 1.0 : -1.0, 1.0));
    float away = length(p), angle = atan(p.x, p.y) * (side == 0 ? 1.0 : -1.0);
    float slot = (angle + 0.2) * seed / 2.4, width = size * (0.035 + 0.0016 / (away + 0.01));
    float off = (fract(slot) - 0.5 - (hash(slot, float(side)) - 0.5) * 0.3 * min(size, 1.0)) * 2.4 / seed;
    float beam = (bell(off, width) + 0.12 * bell(off, 0.5 / seed)) * step(abs(floor(slot) + 0.5), seed / 2.0);
    light += (side == 0 ? color : accent) * (beam * exp(-away * 1.2) * haze * 0.6 + exp(-away * 22.0));
}
return shine(behind(d), light * amount, 1.0);
