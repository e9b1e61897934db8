#include "vertex.glsl"

uniform float uAurora;

out vec2 vRays;
out vec2 vHeightAndStrength;

void main()
{
    vec3 position = aPosition;
    position.y += 7.0 * sin(aUv.x * 24.0 + uTime * 0.45) + 3.0 * sin(aUv.x * 53.0 - uTime * 0.7);
    float pulse = 0.72 + 0.28 * sin(aUv.x * 31.0 - uTime * 0.6);
    vRays = vec2(aUv.x * 5.0 + uTime * 0.012, uTime * 0.015 + aUv.x * 2.0);
    vHeightAndStrength = vec2(1.0 - aUv.y, pulse * uAurora);
    gl_Position = uViewProjection * vec4(position, 1.0);
}
