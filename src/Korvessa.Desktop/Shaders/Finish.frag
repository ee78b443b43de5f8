uniform sampler2D world, halos;
uniform float bloom;

noperspective in vec2 uv;
out vec4 result;

// The world, blurred along any sharp edge that runs through the pixel. The world is read unfiltered here: software OpenGL takes a
// nearest texel at a fixed offset for less than it takes to work out a texelFetch's address.
vec3 smoothed()
{
    const vec3 BRIGHTNESS = vec3(0.35, 0.45, 0.2);
    vec3 middle = texture(world, uv).rgb;
    vec3 left = textureOffset(world, uv, ivec2(-1, 0)).rgb, right = textureOffset(world, uv, ivec2(1, 0)).rgb;
    vec3 below = textureOffset(world, uv, ivec2(0, -1)).rgb, above = textureOffset(world, uv, ivec2(0, 1)).rgb;

    // A little is also taken from across the edge, which softens the long steps of one that is nearly level.
    vec2 slope = abs(vec2(dot(right - left, BRIGHTNESS), dot(above - below, BRIGHTNESS)));
    vec2 shares = (slope.yx * 0.27 + slope * 0.09) / (slope.x + slope.y + 0.03);
    return middle + (left + right - 2.0 * middle) * shares.x + (below + above - 2.0 * middle) * shares.y;
}

void main()
{
    // A halo adds less where the picture is already bright, so that a large hazard keeps its colour and its shading.
    vec3 color = smoothed();
    vec4 halo = texture(halos, uv);
    float room = 1.0 - 0.88 * max(max(color.r, color.g), color.b);
    result = vec4((color + halo.rgb * (bloom * room)) * halo.a, 1.0);
}
