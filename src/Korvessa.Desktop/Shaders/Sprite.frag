#include "World.glsl"

in vec4 color;
in vec4 style;

out vec4 result;

void main()
{
    vec2 p = abs(style.xy);
    float radius = length(p), inside = max(1.0 - radius, 0.0), soft = max(1.0 - radius * radius, 0.0);
    float pixel = fwidth(style.x) + fwidth(style.y), core = soft * soft * soft * soft;

    // In the order of the Sprite enumeration; the last is a trail's ribbon.
    float shape = style.z, cover;
    if (shape < 0.5) cover = 0.45 * inside * inside + core * core;
    else if (shape < 1.5) cover = soft * soft * 0.8;
    else if (shape < 2.5) cover = inside / pixel;
    else if (shape < 3.5) cover = 1.0 - smoothstep(0.02, 0.08 + pixel, abs(radius - 0.88))
        + 0.25 * smoothstep(0.4, 0.9, radius) * step(radius, 0.9);
    else if (shape < 4.5) cover = inside * inside * 1.6 / (1.0 + 220.0 * p.x * p.y);
    else if (shape < 5.5) cover = (1.0 - max(p.x, p.y)) / pixel;
    else cover = soft * soft;

    float heat = shape < 0.5 || shape > 5.5 ? 1.0 + core * core * 0.8 : 1.0;
    result = vec4(burn(color.rgb * heat), style.w) * (clamp(cover, 0.0, 1.0) * color.a);
}
