uniform sampler2D world, halos;
uniform vec2 texel;
uniform float bloom, vignette;

in vec2 uv;
out vec4 result;

float brightness(float x, float y)
{
    return dot(texture(world, uv + texel * vec2(x, y)).rgb, vec3(0.35, 0.45, 0.2));
}

// Finds which way an edge runs through the pixel and blurs along it, never across it.
vec3 smoothed()
{
    float a = brightness(-0.5, -0.5), b = brightness(0.5, -0.5), c = brightness(-0.5, 0.5), d = brightness(0.5, 0.5);
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.5, 2.5) * texel * 0.4;
    return (texture(world, uv - along).rgb + texture(world, uv + along).rgb) / 2.0;
}

void main()
{
    // A halo adds less where the picture is already bright, so that a large hazard keeps its colour and its shading.
    vec3 color = smoothed();
    float room = 1.0 - 0.85 * max(max(color.r, color.g), color.b);
    color += texture(halos, uv).rgb * (1.35 * bloom * room);

    vec2 offCentre = uv * 2.0 - 1.0;
    float corner = dot(offCentre, offCentre) / 2.0;
    color *= (1.0 - 0.3 * corner * corner) * (1.0 - vignette * (0.2 + 0.75 * smoothstep(0.05, 0.8, corner)));

    float grain = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584))));
    result = vec4(color + (grain - 0.5) / 255.0, 1.0);
}
