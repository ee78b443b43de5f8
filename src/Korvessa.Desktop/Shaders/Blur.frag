uniform sampler2D source;
uniform vec2 reach;

noperspective in vec2 uv;
out vec4 result;

vec3 tap(float x, float y)
{
    vec3 color = texture(source, uv + reach * vec2(x, y)).rgb;
#ifdef BRIGHT_ONLY
    // Strong colours bloom more than white does, which keeps lettering crisp.
    float peak = max(max(color.r, color.g), color.b), pale = min(min(color.r, color.g), color.b);
    color *= smoothstep(0.35, 1.0, peak) * (1.0 - 0.45 * pale);
#endif
    return color;
}

void main()
{
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 4.0, 1.0);
}
