uniform sampler2D source;

in vec4 color;
in vec4 field;

out vec4 result;

void main()
{
#if defined(BLURRED)
    result = vec4(texture(source, field.xy).rgb, 1.0) * color;
#elif defined(IN_WORLD)
    // How fast the field changes is only known here, as text in the world is seen from any distance and angle.
    float inside = texture(source, field.xy).r - 0.5;
    float pixel = clamp(length(vec2(dFdx(inside), dFdy(inside))), 0.001, 0.4);
    result = color * clamp(inside / pixel + 0.5, 0.0, 1.0);
#elif defined(FIELD)
    result = color * smoothstep(0.0, 1.0, texture(source, field.xy).r * field.z + field.w);
#else
    result = color * smoothstep(0.0, 1.0, field.w);
#endif
}
