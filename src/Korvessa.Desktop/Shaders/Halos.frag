uniform sampler2D tight, wide;
uniform float tightShare, vignette;

noperspective in vec2 uv;
out vec4 result;

// The finish multiplies the picture by alpha. The darkening towards the corners is smooth enough to be worked out here, for a
// sixteenth of the pixels.
void main()
{
    vec2 offCentre = uv - 0.5;
    float outwards = 2.0 * dot(offCentre, offCentre);
    float darkening = (1.0 - 0.3 * outwards * outwards) * (1.0 - vignette * min(0.2 + outwards, 0.9));
    result = vec4(mix(texture(wide, uv), texelFetch(tight, ivec2(gl_FragCoord.xy), 0), tightShare).rgb, darkening);
}
