// A painted plant, bent by a slow current that runs up it.
#include "vertex.glsl"

uniform float uSway;
uniform float uPhase;

out vec2 vUv;
out float vLight;

void main()
{
    float height = max(1.0 - aUv.y - 0.1, 0.0);
    float phase = uTime * 0.9 + uPhase - aPosition.y * 0.007;
    vec3 position = aPosition;
    position.x += uSway * height * sqrt(height) * (sin(phase) + 0.3 * sin(phase * 2.1 + aUv.x * 5.0));

    vUv = aUv;
    vLight = 1.0 + 0.09 * height * sin(uTime * 1.7 + uPhase + aPosition.x * 0.03 + aPosition.y * 0.012);
    gl_Position = uViewProjection * uModel * vec4(position, 1.0);
}
