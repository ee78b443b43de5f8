uniform sampler2D world, halos;
uniform vec2 lastPixel;
uniform float bloom, vignette;

noperspective in vec2 uv;
out vec4 result;

// The world, blurred along any sharp edge that runs through the pixel. Software OpenGL fetches four whole pixels for the price of
// one filtered look-up.
vec3 smoothed()
{
    const vec3 BRIGHTNESS = vec3(0.35, 0.45, 0.2);
    vec2 place = uv * (lastPixel + 1.0);
    ivec2 here = ivec2(place), before = ivec2(max(place - 1.0, 0.0)), after = ivec2(min(place + 1.0, lastPixel));
    vec3 middle = texelFetch(world, here, 0).rgb;
    vec3 left = texelFetch(world, ivec2(before.x, here.y), 0).rgb, right = texelFetch(world, ivec2(after.x, here.y), 0).rgb;
    vec3 below = texelFetch(world, ivec2(here.x, before.y), 0).rgb, above = texelFetch(world, ivec2(here.x, after.y), 0).rgb;

    // A little is also taken from across the edge, which softens the long steps of one that is nearly level.
    vec2 slope = abs(vec2(dot(right - left, BRIGHTNESS), dot(above - below, BRIGHTNESS)));
    vec2 shares = (slope.yx * 0.27 + slope * 0.09) / (slope.x + slope.y + 0.03);
    return middle * (1.0 - 2.0 * (shares.x + shares.y)) + (left + right) * shares.x + (below + above) * shares.y;
}

void main()
{
    // A halo adds less where the picture is already bright, so that a large hazard keeps its colour and its shading.
    vec3 color = smoothed();
    float room = 1.0 - 0.88 * max(max(color.r, color.g), color.b);
    color += texture(halos, uv).rgb * (bloom * room);

    vec2 offCentre = uv - 0.5;
    float outwards = 2.0 * dot(offCentre, offCentre);
    color *= (1.0 - 0.3 * outwards * outwards) * (1.0 - vignette * min(0.2 + outwards, 0.9));
    result = vec4(color, 1.0);
}
