#include "lighting.glsl"

uniform sampler2D uTexture;
uniform float uGloss;
uniform float uGlow;

in vec3 vToCamera;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

out vec4 fragment;

void main()
{
    vec4 surface = texture(uTexture, vUv) * vColor;
    vec3 normal = normalize(gl_FrontFacing ? -vNormal : vNormal);
    float distance = length(vToCamera);
    vec3 halfway = normalize(vToCamera / distance + uSunDirection);
    vec3 color = surface.rgb * mix(daylight(normal), vec3(1.0), uGlow);
    color += uSunColor * uGloss * pow(max(dot(normal, halfway), 0.0), 48.0);
    fragment = vec4(mix(color, uFogColor, haze(distance)), surface.a);
}
