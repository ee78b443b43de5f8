uniform sampler2D sky, otherSky;
uniform float otherShare;

noperspective in vec4 places;
noperspective in float ripple;

out vec4 result;

void main()
{
    vec4 seen = texture(sky, places.xy);
#ifdef MIXED
    seen = mix(seen, texture(otherSky, places.zw), otherShare);
#endif
    result = vec4(seen.rgb * (1.0 + seen.a * ripple), 1.0);
}
