#include "World.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 paint;
layout(location = 2) in vec4 cornerStyle;

out vec4 color;
out vec4 style; // xy: place within the sprite, z: shape, w: 1 if it covers

void main()
{
    // Sprites fade just before they would fill the picture.
    float nearFade = smoothstep(0.5, 2.5, distance(position, eye));
    color = vec4(paint.rgb, clamp(paint.a, 0.0, 1.0) * clarity(position) * nearFade);
    style = cornerStyle;
    gl_Position = project(bend(position));
}
