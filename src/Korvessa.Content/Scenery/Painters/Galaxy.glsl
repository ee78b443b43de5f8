// A band of star dust with a dark rift, through the place and tilted by the seed in degrees.
float across = dot(d, vec3(sin(radians(seed)), cos(radians(seed)), -place.y));
float dust = billow(d * 6.0 + 2.0, 5), band = bell(across + (dust - 0.5) * 0.2, 0.2 * size);
float rift = bell(across + (billow(d * 8.0 + 9.0, 4) - 0.5) * 0.3, 0.04 * size);
float grain = pow(hash3(d * 600.0).x, 30.0);
vec3 light = mix(color, accent, band * band * dust * 1.5) * band * (dust * dust * 1.7 + grain * 0.9) * (1.0 - 0.8 * rift);
return shine(behind(d), light * amount, 0.3);
