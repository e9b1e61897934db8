// The sky is a unit sphere around the camera, pushed to the far plane.
#include "vertex.glsl"

out vec3 vDirection;

void main()
{
    vDirection = aPosition;
    gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww;
}
