// The rod stands along +y and bends towards +z in an arc, as RodRig works it out for the tip.
#include "vertex.glsl"

uniform vec4 uColor;
uniform float uCurvature;
uniform float uFlexFrom;

out vec3 vToCamera;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main()
{
    float angle = uCurvature * max(aPosition.y - uFlexFrom, 0.0);
    mat2 turn = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    vec2 spine = vec2(min(aPosition.y, uFlexFrom), 0.0) + vec2(sin(angle), 1.0 - cos(angle)) / uCurvature;
    vec4 world = uModel * vec4(aPosition.x, spine + turn * vec2(0.0, aPosition.z), 1.0);
    vToCamera = uCameraPosition - world.xyz;
    vNormal = normalize(mat3(uModel) * vec3(aNormal.x, turn * aNormal.yz));
    vUv = aUv;
    vColor = aColor * uColor;
    gl_Position = uViewProjection * world;
}
