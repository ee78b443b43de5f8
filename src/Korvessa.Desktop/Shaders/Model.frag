#define VARYING in
#include "ModelVaryings.glsl"

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = color;

#ifdef PICTURE
    vec4 texel = texture(picture, uv);
    result *= vec4(texel.rgb, 1.0) * texel.a;
#endif

#ifdef STENCIL
    vec2 ink = texture(picture, uv).rg;
    result.rgb += lineLight * ink.r + accentLight * ink.g;
#endif

#ifdef RULED
    // A line round each tile, fading where the lines crowd together, and a sheen behind each cross line.
    vec2 within = fract(uv + vec2(0.5, 0.0)), pixel = fwidth(uv);
    vec2 rules = clamp((vec2(-0.499, -0.496) + abs(within - 0.5)) / pixel + 0.9, 0.0, 1.0) * max(1.0 - 5.0 * pixel, 0.0);
    float sheen = within.y * within.y;
    result.rgb += lineLight * max(0.6 * rules.x, rules.y) + accentLight * (sheen * sheen);
#endif

#ifdef EDGED
    // A line thinner than a pixel is drawn a pixel wide and fainter, so that it does not break up in the distance.
    float away = min(min(edges.x, edges.y), min(edges.z, edges.w)), width = 1.0 / (fwidth(away) + 1e-5);
    float line = clamp((1.0 - away) * width + 0.8, 0.0, 1.0) * min(width + 0.4, 1.0), spill = max(1.0 - away * 0.14, 0.0);
    result = mix(result, edgeLight, max(line, 0.3 * spill * spill * spill));
#endif

#ifdef HOLOGRAM
    result *= 0.35 + 0.65 * abs(fract(scan) * 2.0 - 1.0);
#endif
}
