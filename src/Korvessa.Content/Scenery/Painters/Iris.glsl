// The blades of a lens, open to the size.
vec2 p = around(d, place);
vec4 seen = behind(d);
for (int i = 0; i < 9; i++)
{
    float past = turned(p, TAU * float(i) / 9.0 + 0.2).x - size, pastNext = turned(p, TAU * float(i + 1) / 9.0 + 0.2).x - size;
    float blade = inside(-past) * inside(pastNext);
    seen = cover(seen, color * (0.08 + 0.3 * exp(-max(past, 0.0) * 5.0)) * (1.0 - 0.8 * exp(min(pastNext, 0.0) * 14.0)), blade * 0.8);
    seen = shine(seen, accent * (bell(past, 0.0025) * 0.6 + bell(past, 0.02) * 0.12) * inside(pastNext) * amount, 1.0);
}
return seen;
