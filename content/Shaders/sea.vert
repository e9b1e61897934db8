// Everything that changes slowly across the water is worked out here; the fragment shader only adds the ripples.
#include "vertex.glsl"
#include "heavens.glsl"
#include "ripples.glsl"

uniform vec4 uColor;
uniform vec3 uNearWater;
uniform vec3 uFarWater;
uniform float uSwell;

out vec4 vRipples;
out vec4 vBody; // with the strength of the net of light in alpha
out vec4 vMirror; // with the share of it that flat water shows in alpha
out float vSunPath;

void main()
{
    vec3 sight = normalize(aPosition - uCameraPosition);
    float steepness = -sight.y;

    vec2 uv = rippleCoordinates(aPosition.xz);
    float phase = uv.y * 7.0 + sin(uv.x * 3.1 + uv.y * 1.3) * 1.1 + uTime * 1.1;
    float swell = uSwell * smoothstep(0.0, 0.08, steepness);
    uv.y += sin(phase) * swell * 0.05;
    vRipples = vec4(uv * RIPPLE_TILING + uTime * RIPPLE_DRIFT, uv * vec2(-1.7, 1.9) + uTime * vec2(0.022, -0.012));

    float aside = (sight.x / sight.z - uDisc.x) / (0.055 + steepness * 0.3);
    vSunPath = exp(-aside * aside) * mix(1.0, 0.1, smoothstep(0.0, 0.5, steepness)) * uGlow.a;

    vec3 body = mix(uFarWater, uNearWater, smoothstep(0.02, 0.42, steepness)) * uColor.rgb;
    body *= 1.0 - cos(phase) * swell * 0.16;
    vBody = vec4(body + uGlow.rgb * vSunPath * vSunPath * 0.2, smoothstep(0.07, 0.4, steepness) * uColor.r);

    vec3 sky = mix(uHorizon, mix(uMidSky, uHorizon, 0.25), smoothstep(0.0, 0.4, steepness));
    float fresnel = pow(1.0 - steepness, 9.0) * 0.7 + pow(1.0 - steepness, 70.0) * 0.9;
    vMirror = vec4(mix(sky, uGlow.rgb, vSunPath * 0.6), fresnel + cos(phase) * swell * 0.22);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
