#include "vertex.glsl"

out vec2 vUv;

void main()
{
    // The extra attribute holds a phase that the whole cloud shares.
    vec3 position = aPosition;
    position.x += 45.0 * sin(uTime * 0.02) + 12.0 * sin(uTime * 0.07 + aExtra.x);
    vUv = aUv;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
