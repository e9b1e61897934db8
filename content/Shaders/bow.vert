#include "vertex.glsl"

out vec3 vUv;

void main()
{
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);

    // The picture is painted in perspective already, so this undoes the rasteriser's.
    vUv = vec3(aUv, 1.0) * gl_Position.w;
}
