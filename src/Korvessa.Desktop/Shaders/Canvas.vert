#include "World.glsl"

uniform vec2 canvasSize;

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 reading; // xy: the place in the glyph atlas, zw: the ramp from field to coverage
layout(location = 2) in vec4 paint;

out vec4 color;
out vec4 field;

void main()
{
    color = paint;
    field = reading;
#if defined(IN_WORLD)
    color *= clarity(position);
    gl_Position = project(bend(position));
#else
    gl_Position = vec4(position.xy * 2.0 / canvasSize, 0.0, 1.0);
#endif
#if defined(BLURRED)
    field.xy = position.xy / canvasSize + 0.5;
#endif
}
