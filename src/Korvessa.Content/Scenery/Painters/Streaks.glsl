// Stars drawn out into lines that rush from the place.
vec2 p = around(d, place);
float away = length(p);
vec3 light = vec3(0.0);
for (int i = 0; i < 3; i++)
{
    float spokes = 70.0 + 90.0 * float(i), spoke = atan(p.y, p.x) / TAU * spokes;
    vec3 luck = hash3(vec2(spoke, seed + float(i)));
    float along = fract(log(away + 0.01) * 0.7 / size + luck.x);
    float line = bell((fract(spoke) - 0.5) * TAU / spokes * away, 0.0009 + 0.002 * away * luck.z);
    light += mix(color, accent, luck.y) * line * ramp(0.45, 0.97, along) * ramp(1.0, 0.97, along) * luck.z;
}
return shine(behind(d), light * ramp(0.06, 0.45, away) * amount, 1.0);
