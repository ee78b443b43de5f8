uniform sampler2D world, halos;
uniform vec2 texel;
uniform float bloom, vignette;

in vec2 uv;
out vec4 result;

// The world, blurred along any sharp edge that runs through the pixel. It is a loop because software OpenGL runs
// both sides of an "if" but does leave a loop early, and most pixels need only the first look-up.
vec3 smoothed()
{
    // Derivatives see only within a block of 2 by 2 pixels. Each leans a little out of its block, to feel the edges just beyond.
    vec2 side = mod(gl_FragCoord.xy, 2.0) - 1.0;
    vec2 along = side * vec2(dFdx(side.x), dFdy(side.y)) * texel * 0.44;
    vec3 sum = vec3(0.0);
    float taken = 0.0, wanted = 1.0;
    do
    {
        sum += textureLod(world, uv + along, 0.0).rgb;
        float brightness = dot(sum, vec3(0.35, 0.45, 0.2));
        vec2 contour = vec2(dFdy(brightness), -dFdx(brightness));
        float steepness = abs(contour.x) + abs(contour.y);
        wanted = taken == 0.0 && steepness > 0.05 ? 3.0 : wanted;
        along = taken == 0.0 ? contour * texel * (1.35 / (steepness + 0.02)) : -along;
        taken += 1.0;
    }
    while (taken < wanted);
    return sum / taken;
}

void main()
{
    // A halo adds less where the picture is already bright, so that a large hazard keeps its colour and its shading.
    vec3 color = smoothed();
    float room = 1.0 - 0.88 * max(max(color.r, color.g), color.b);
    color += texture(halos, uv).rgb * (bloom * room);

    vec2 offCentre = uv - 0.5;
    float outwards = 2.0 * dot(offCentre, offCentre);
    color *= (1.0 - 0.3 * outwards * outwards) * (1.0 - vignette * min(0.9 * outwards, 0.75));
    result = vec4(color, 1.0);
}
