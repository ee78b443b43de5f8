uniform sampler2D tight, wide;
uniform float tightShare;

noperspective in vec2 uv;
out vec4 result;

void main()
{
    result = mix(texture(wide, uv), texelFetch(tight, ivec2(gl_FragCoord.xy), 0), tightShare);
}
