// The painted wall of a tank. Its uv is the place on the screen, from the top left.
#include "vertex.glsl"

uniform vec4 uShafts;
uniform float uShaftOrigin;
uniform float uSurface;
uniform vec4 uNetDrift;

out vec2 vUv;
out vec3 vShafts; // where the point is in two fans of light, and their strength
out vec4 vNet;
out float vNetStrength;

const float HORIZON = 0.56;

void main()
{
    // The water wavers, but not at the edges, where the painting ends.
    vUv = aUv;
    vUv.x += 0.012 * aUv.x * (1.0 - aUv.x) * sin(aUv.y * 26.0 + uTime * 1.3) * smoothstep(0.8, 0.5, aUv.y);

    float fan = (aUv.x - uShaftOrigin) / (aUv.y + 0.55);
    float fade = smoothstep(0.85, 0.0, aUv.y) * (0.8 + 0.2 * sin(fan * 6.0 + uTime * 0.8));
    vShafts = vec3(fan * 3.1 + sin(uTime * 0.21) * 0.3, fan * 5.3 - uTime * 0.045, fade * uShafts.a);

    // The floor and the surface both run away towards the horizon.
    float below = aUv.y - HORIZON;
    vec2 plane = vec2(aUv.x - 0.5, 1.3) / (abs(below) + 0.1) * (below > 0.0 ? 0.55 : 0.7);
    vNet = vec4(plane, plane.yx * 0.8) + uNetDrift;
    vNetStrength = uShafts.a * (0.42 * smoothstep(0.66, 0.8, aUv.y) + 0.6 * uSurface * smoothstep(0.185, 0.0, aUv.y));
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
