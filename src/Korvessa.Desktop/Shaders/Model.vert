#include "World.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePlace;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec4 edgeDistances;
layout(location = 5) in float paintGlow;
layout(location = 6) in vec3 axisX;
layout(location = 7) in vec3 axisY;
layout(location = 8) in vec3 axisZ;
layout(location = 9) in vec3 origin;
layout(location = 10) in vec4 instanceTint;
layout(location = 11) in float instanceGlow;

uniform vec4 tiling;
uniform float baseGlow;

out vec4 color;
out vec4 surface; // xy: place on the texture, z: glow, w: clarity
#ifdef LIT
out vec3 tint, facing, toEye;
out vec4 edges;
#endif

void main()
{
    vec3 place = mat3(axisX, axisY, axisZ) * position + origin;
    color = paint * instanceTint;
    surface = vec4(texturePlace * tiling.xy + tiling.zw, baseGlow + paintGlow + instanceGlow, clarity(place));
    place = bend(place);
    gl_Position = project(place);
#ifdef LIT
    tint = instanceTint.rgb;
    facing = mat3(cross(axisY, axisZ), cross(axisZ, axisX), cross(axisX, axisY)) * normal;
    toEye = eye - place;
    edges = edgeDistances;
#endif
}
