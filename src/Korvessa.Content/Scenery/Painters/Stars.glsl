// Three sizes of star, each scattered one to a cell of space.
vec3 light = vec3(0.0);
for (int i = 0; i < 3; i++)
{
    float scale = i == 0 ? 16.0 : i == 1 ? 45.0 : 110.0;
    vec3 cell = floor(d * scale), luck = hash3(cell + seed * 31.0), star = normalize(cell + 0.3 + 0.4 * luck);
    vec3 off = d - star, room = abs(star * scale - cell - 0.5);
    float away = length(off);
    float isThere = step(fract(luck.x * 97.0), amount * (i == 0 ? 0.3 : 0.22)) * step(max(room.x, max(room.y, room.z)), 0.33);
    float spark = bell(away, i == 0 ? 0.0019 : 0.0012) * (i == 0 ? 1.6 : i == 1 ? 0.9 : 0.4) + (i == 0 ? 0.16 * bell(away, 0.006) : 0.0);
    light += mix(color, accent, luck.y) * spark * isThere * (0.4 + luck.z);
}
return shine(behind(d), light, 1.0);
