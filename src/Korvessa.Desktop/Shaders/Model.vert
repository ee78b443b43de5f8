// All lighting, fog and tinting is done here, at the corners: software OpenGL pays for every uniform and every line on every pixel.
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
layout(location = 10) in vec4 tint;
layout(location = 11) in float instanceGlow;

uniform vec4 baseColor, rim, edgeColor, patternColor, accentColor, tiling;
uniform float baseGlow, specular, edgeWidth;
uniform float solid, covering, doubleSided; // each 0 or 1
uniform vec3 towardsSun;
uniform vec4 sun; // a: intensity
uniform float shadowStrength;

#define VARYING out
#include "ModelVaryings.glsl"

// A surface as it reaches the screen. What the fog takes from a solid one is left clear, for the sky to fill.
vec4 seen(vec3 light, float alpha, float clear, float opacity)
{
    float cover = alpha * covering;
    return mix(vec4(fogColor.rgb, 1.0) * (fogColor.a * cover), vec4(burn(light), cover), clear) * opacity;
}

void main()
{
    vec3 place = mat3(axisX, axisY, axisZ) * position + origin;
    float clear = clarity(place), glow = baseGlow + paintGlow + instanceGlow;
    place = bend(place);
    gl_Position = project(place);

    vec3 hue = paint.rgb * tint.rgb, body = baseColor.rgb * hue;
    float alpha = mix(min(baseColor.a, 1.0), 1.0, solid), opacity = mix(clamp(paint.a * tint.a, 0.0, 1.0), 1.0, solid);

    // Light that shows whether or not the surface is clear.
    vec3 added = vec3(0.0);

#ifdef LIT
    vec3 view = normalize(eye - place), facing = mat3(cross(axisY, axisZ), cross(axisZ, axisX), cross(axisX, axisY)) * normal;
    facing *= inversesqrt(dot(facing, facing) + 1e-30) * sign(dot(cross(axisX, axisY), axisZ));
    facing *= dot(facing, view) * doubleSided < 0.0 ? -1.0 : 1.0;
    float grazing = 1.0 - max(dot(facing, view), 0.0), fresnel = grazing * grazing * grazing;

    // The sun wraps a little way round, and a cool fill from the eye keeps shaded sides in shape.
    float sunlit = clamp(dot(facing, towardsSun) * 0.75 + 0.25, 0.0, 1.0);
    vec3 fill = vec3(0.82, 0.9, 1.1) * (1.0 - shadowStrength) * (1.0 - 0.35 * grazing);
    vec3 light = fill + sun.rgb * sun.a * sunlit * (0.2 + shadowStrength);
    vec3 mirrored = reflect(-view, facing);
    float glint = max(dot(mirrored, towardsSun), 0.0);
    glint /= 22.0 - 21.0 * glint;
    float sheen = smoothstep(0.1, 0.5, dot(mirrored, eyeUp)) * (0.07 + 0.45 * fresnel);
    body = body * mix(light, vec3(max(glow, 1.0)), clamp(glow, 0.0, 1.0))
        + specular * (sun.rgb * sun.a * glint * 0.8 + vec3(0.55, 0.7, 1.0) * sheen);
    added += rim.rgb * rim.a * tint.rgb * fresnel * 0.85;
#else
    body *= max(glow, 0.0);
#endif

#ifdef HOLOGRAM
    body = baseColor.rgb * tint.rgb * (0.75 + 0.8 * fresnel + 0.2 * glow);
    alpha *= 0.45 + 0.5 * fresnel;
    scan = dot(eye - place, eyeUp) * 9.0 + fract(seconds * 1.5);
#endif

#ifdef EDGED
    edges = edgeDistances / max(edgeWidth, 1e-4);
    vec3 edge = mix(body * alpha, edgeColor.rgb * tint.rgb * max(glow, 1.0), edgeColor.a);
    edgeLight = seen(edge + added, mix(alpha, 1.0, edgeColor.a), clear, opacity);
#endif

#if defined STENCIL || defined RULED
    added += patternColor.rgb * hue * (glow - baseGlow);
    lineLight = patternColor.rgb * hue * (patternColor.a * clear * opacity);
    accentLight = accentColor.rgb * hue * (accentColor.a * clear * opacity);
#endif

#if defined STENCIL || defined RULED || defined PICTURE
    uv = texturePlace * tiling.xy + tiling.zw;
#endif

    color = seen(body * alpha + added, alpha, clear, opacity);
}
