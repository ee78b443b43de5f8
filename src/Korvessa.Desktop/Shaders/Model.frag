#include "World.glsl"

uniform vec4 baseColor, emission, rim, edgeColor, patternColor, accentColor;
uniform float baseGlow, specular, edgeWidth;
uniform float hologram, solid, covering, stencil; // each 0 or 1
uniform vec3 towardsSun;
uniform vec4 sun; // a: intensity
uniform float shadowStrength;
uniform sampler2D picture;

in vec4 color;
in vec4 surface;
#ifdef LIT
in vec3 tint, facing, toEye;
in vec4 edges;
#endif

out vec4 result;

void main()
{
    vec3 body = baseColor.rgb * color.rgb;
    float alpha = baseColor.a, glow = surface.z, opacity = min(color.a, 1.0);

    // Light that shows whether or not the surface is clear.
    vec3 added = emission.rgb;

#ifdef TEXTURED
    vec4 texel = texture(picture, surface.xy);
    added += (patternColor.rgb * (patternColor.a * texel.r + glow - baseGlow) + accentColor.rgb * accentColor.a * texel.g) * color.rgb;
    texel = mix(texel, vec4(1.0), stencil);
    body *= texel.rgb;
    alpha *= texel.a;
#endif

#ifdef LIT
    vec3 view = normalize(toEye), normal = normalize(facing);
    float squareness = dot(normal, view);
    normal *= squareness < 0.0 ? -1.0 : 1.0;
    float grazing = 1.0 - abs(squareness), fresnel = grazing * grazing * grazing;

    // The sun wraps a little way round, and a cool fill from the eye keeps shaded sides in shape.
    float sunlit = clamp(dot(normal, towardsSun) * 0.75 + 0.25, 0.0, 1.0);
    vec3 fill = vec3(0.82, 0.9, 1.1) * (1.0 - shadowStrength) * (1.0 - 0.35 * grazing);
    vec3 light = fill + sun.rgb * sun.a * sunlit * (0.2 + shadowStrength);
    vec3 mirrored = reflect(-view, normal);
    float glint = max(dot(mirrored, towardsSun), 0.0);
    glint /= 40.0 - 39.0 * glint;
    float sheen = smoothstep(0.1, 0.5, dot(mirrored, eyeUp)) * (0.07 + 0.5 * fresnel);
    body = body * mix(light, vec3(max(glow, 1.0)), clamp(glow, 0.0, 1.0))
        + specular * (sun.rgb * sun.a * glint + vec3(0.55, 0.7, 1.0) * sheen);
    added += rim.rgb * rim.a * tint * fresnel;

    // A line thinner than a pixel is drawn a pixel wide and fainter, so that it does not break up in the distance.
    vec4 pixel = fwidth(edges) + 1e-5;
    vec4 lines = clamp((edgeWidth - edges) / pixel + 1.0, 0.0, 1.0) * min(edgeWidth / pixel + 0.5, 1.0);
    float line = max(max(lines.x, lines.y), max(lines.z, lines.w));
    float spill = 1.0 / (1.0 + min(min(edges.x, edges.y), min(edges.z, edges.w)) / (edgeWidth * 2.0 + 1e-5));
    float edge = max(line, 0.4 * spill * spill) * edgeColor.a;
    body = mix(body, edgeColor.rgb * tint * max(glow, 1.0), edge);
    alpha = mix(alpha, 1.0, edge);

    float scan = abs(fract(dot(toEye, eyeUp) * 9.0 + seconds * 1.5) * 2.0 - 1.0);
    body = mix(body, baseColor.rgb * tint * (0.55 + 0.45 * scan + 1.6 * fresnel + 0.4 * glow), hologram);
    alpha *= mix(1.0, min(0.25 + 0.4 * scan + fresnel, 1.0), hologram);
#else
    body *= max(glow, 0.0);
#endif

    // What the fog takes from a solid surface is left clear, for the sky to fill.
    alpha = mix(min(alpha, 1.0), 1.0, solid);
    opacity = mix(opacity, 1.0, solid);
    vec4 seen = vec4(burn(body * alpha + added), alpha * covering);
    result = mix(vec4(fogColor.rgb, 1.0) * (fogColor.a * seen.a), seen, surface.w) * opacity;
}
