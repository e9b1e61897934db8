// Wet skin, shared by the fish's two looks.
#include "lighting.glsl"

// Alpha is 0 where a fin is cut away, 1 where the skin glows, and elsewhere a half plus the relief.
uniform sampler2D uTexture;
uniform float uSilver;
uniform float uHaze; // how far the whole fish has faded into the water

in vec3 vNormal;
in vec3 vSeen;
in vec3 vLight;
in vec2 vUv;
in float vGlass;
in float vEdge;

out vec4 fragment;

vec4 paintedSkin()
{
    vec4 skin = texture(uTexture, vUv);
    if (skin.a < 0.25)
    {
        discard;
    }

    return skin;
}

// The normal as the viewer sees it: right, up and towards the eye.
vec3 facing()
{
    return normalize(vSeen);
}

// A steep rise towards 1, far cheaper than a high power.
float sharpen(float value, float steepness)
{
    return value / (steepness - steepness * value + value);
}

vec3 wet(vec4 skin, vec3 seen)
{
    float rim = 1.0 - abs(seen.z);
    float relief = min(skin.a, 0.65) - 0.5;
    vec3 light = vLight;

    // Colour deepens where the body turns away, which rounds it; silver mirrors a bright sky over a dark horizon.
    vec3 body = mix(skin.rgb, skin.rgb * skin.rgb * 0.72, smoothstep(0.02, 0.75, rim) * 0.62);
    float horizon = seen.y + 0.25 * seen.x + relief;
    float mirror = smoothstep(-0.1, 0.25, horizon) * 0.14 - 0.2 * smoothstep(0.4, 0.0, abs(horizon + 0.2));
    vec3 color = body * light * (1.0 + uSilver * mirror);

    // A broad sheen that the scales break up, and a hard wet highlight along the shoulder.
    vec3 sleek = vec3(seen.x * mix(0.3, 1.0, vGlass), seen.y + 0.7 * relief, seen.z);
    float shine = max(dot(sleek, vec3(0.0, 0.48, 0.877)), 0.0) * inversesqrt(dot(sleek, sleek));
    float gloss = sharpen(shine, 30.0) * (0.12 + relief) + smoothstep(0.988, 0.999, shine) * (0.2 + 0.4 * vGlass);
    color += (uSunColor + 0.35) * gloss;

    color += vec3(0.4, 0.68, 0.85) * rim * rim * rim * rim * (0.5 + 0.3 * seen.y);
    return mix(color, skin.rgb * 1.15, smoothstep(0.68, 0.95, skin.a));
}
