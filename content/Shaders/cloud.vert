#include "vertex.glsl"

out vec2 vUv;

void main()
{
    // One wind moves all clouds, and each strays a little by its height.
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz;
    position.x += 45.0 * sin(uTime * 0.02) + 12.0 * sin(uTime * 0.07 + uModel[3].y);
    vUv = aUv;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
