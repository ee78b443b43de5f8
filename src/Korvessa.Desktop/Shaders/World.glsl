// The camera, the bend and the fog. WorldView sets these.
uniform vec3 eye, eyeRight, eyeUp, eyeForward;
uniform vec2 spread, depthRange;
uniform vec4 bending; // xyz: the shift for each square unit of z past w
uniform float fogDensity;
uniform vec4 fogColor;
uniform float seconds;

vec3 bend(vec3 place)
{
    float beyond = max(place.z - bending.w, 0.0);
    return place + bending.xyz * beyond * beyond;
}

// The world looks along +z and OpenGL along -z; this is the one place where they meet.
vec4 project(vec3 place)
{
    vec3 away = place - eye;
    float depth = dot(away, eyeForward), near = depthRange.x, far = depthRange.y;
    return vec4(vec2(dot(away, eyeRight), dot(away, eyeUp)) / spread, (depth * (far + near) - 2.0 * far * near) / (far - near), depth);
}

// How much of a place shows through the fog.
float clarity(vec3 place)
{
    float thickness = distance(place, eye) * fogDensity;
    return exp(-thickness * thickness * thickness);
}

// Brings light that is too bright for the screen into range. It keeps its hue and pales, as a lamp does on film.
vec3 burn(vec3 light)
{
    float peak = max(max(light.r, light.g), max(light.b, 1.0));
    return mix(vec3(1.0), light / peak, 1.0 / (0.65 + 0.35 * peak));
}
