#include "vertex.glsl"

uniform vec4 uColor;

out vec3 vToCamera;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

// Tiling in xy beyond the first, and offset in zw.
uniform vec4 uUvTransform;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vToCamera = uCameraPosition - world.xyz;
    vNormal = normalize(mat3(uModel) * aNormal);
    vUv = aUv * (1.0 + uUvTransform.xy) + uUvTransform.zw;
    vColor = aColor * uColor;
    gl_Position = uViewProjection * world;
}
