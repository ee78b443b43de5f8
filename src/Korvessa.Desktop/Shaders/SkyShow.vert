// A net of small squares over the picture. Where each lies on the painted sky is worked out at its corners, not at every pixel.
#include "World.glsl"
#include "SkyMap.glsl"

uniform vec2 net; // squares across and up
uniform vec4 turn, otherTurn; // cosine and sine about y, then about z
uniform float clearDepth;

noperspective out vec4 places;
noperspective out float ripple;

vec2 placeOn(vec4 by, vec3 d)
{
    d.xz = vec2(d.x * by.x - d.z * by.y, d.x * by.y + d.z * by.x);
    d.xy = vec2(d.x * by.z + d.y * by.w, d.y * by.z - d.x * by.w);
    return skyPlace(d);
}

void main()
{
    int square = gl_VertexID / 6, corner = gl_VertexID % 6, columns = int(net.x);
    vec2 knot = vec2(square % columns, square / columns) + vec2(corner & 1, corner > 1 && corner < 5 ? 1 : 0);
    vec2 screen = knot / net * 2.0 - 1.0;
    vec3 d = normalize(eyeForward + eyeRight * screen.x * spread.x + eyeUp * screen.y * spread.y);
    places = vec4(placeOn(turn, d), placeOn(otherTurn, d));

    // Slow ripples cross the sky, and brighten and dim whatever was painted to shimmer.
    ripple = 0.25 * (sin(d.x * 11.0 + d.y * 5.0 + seconds * 1.3) + sin(d.z * 15.0 - d.y * 8.0 + seconds * 2.1));

    // Solids nearer than this have lost nothing to the fog, and the depth test spares their pixels.
    gl_Position = vec4(screen, project(eye + eyeForward * clearDepth).z / clearDepth, 1.0);
}
