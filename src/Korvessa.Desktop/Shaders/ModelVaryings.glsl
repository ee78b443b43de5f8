// What passes from Model.vert to Model.frag. Every colour is premultiplied, and has been through the fog.
VARYING vec4 color;

#ifdef HOLOGRAM
VARYING float scan;
#endif

#ifdef EDGED
VARYING vec4 edges; // distances, in line widths
VARYING vec4 edgeLight;
#endif

#if defined STENCIL || defined RULED
VARYING vec3 lineLight, accentLight;
#endif

#if defined STENCIL || defined RULED || defined PICTURE
VARYING vec2 uv;
#endif
