// A bell-shaped blur of any width in one pass: each pass costs software OpenGL more in waiting than a small picture does in work.
uniform sampler2D source;
uniform vec2 spacing;
uniform float kept; // the share that is left as it is

noperspective in vec2 uv;
out vec4 result;

void main()
{
    vec3 sum = vec3(0.0);
    float total = 0.0;
    for (int i = 0; i < TAPS * TAPS; i++)
    {
        vec2 offset = vec2(i % TAPS, i / TAPS) - float(TAPS - 1) / 2.0;
        float weight = exp(-dot(offset, offset) * 9.0 / float(TAPS * TAPS));
        sum += textureLod(source, uv + offset * spacing, 0.0).rgb * weight;
        total += weight;
    }

    result = vec4(mix(sum / total, textureLod(source, uv, 0.0).rgb, kept), 1.0);
}
