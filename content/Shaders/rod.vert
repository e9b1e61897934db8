// The rod stands along +y and bends towards -x in an arc, as RodRig works it out for the tip.
#include "vertex.glsl"

uniform vec4 uColor;
uniform float uCurvature;
uniform float uFlexFrom;
uniform float uSwollen; // how far the skin is pushed out, for the outline

out vec3 vToCamera;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 position = aPosition + aNormal * uSwollen;
    float angle = uCurvature * max(position.y - uFlexFrom, 0.0);
    mat2 turn = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    vec2 spine = vec2(0.0, min(position.y, uFlexFrom)) + vec2(cos(angle) - 1.0, sin(angle)) / uCurvature;
    vec4 world = uModel * vec4(spine + turn * vec2(position.x, 0.0), position.z, 1.0);
    vToCamera = uCameraPosition - world.xyz;
    vNormal = normalize(mat3(uModel) * vec3(turn * aNormal.xy, aNormal.z));
    vUv = aUv;
    vColor = aColor * uColor;
    gl_Position = uViewProjection * world;
}
