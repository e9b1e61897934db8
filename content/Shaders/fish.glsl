// Wet skin, shared by the fish's two looks.
#include "lighting.glsl"

// Alpha is 0 where a fin is cut away, a half on skin and 1 where the skin glows.
uniform sampler2D uTexture;
uniform float uSilver;
uniform vec3 uViewRight;
uniform vec3 uViewUp;

in vec3 vNormal;
in vec2 vUv;
in float vGlass;
in float vDistance;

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
vec3 facing(vec3 normal)
{
    return vec3(dot(normal, uViewRight), dot(normal, uViewUp), dot(normal, cross(uViewUp, uViewRight)));
}

// A steep rise towards 1, far cheaper than a high power.
float sharpen(float value, float steepness)
{
    return value / (steepness - steepness * value + value);
}

vec3 wet(vec4 skin, vec3 normal)
{
    vec3 seen = facing(normal);
    float sun = dot(normal, uSunDirection);

    // Light wraps round and bounces up from the water, so that a white belly stays white.
    vec3 light = mix(uAmbientGround, uAmbientSky, normal.y * 0.4 + 0.6) + uSunColor * max(sun * 0.62 + 0.22, 0.0);
    light += vec3(0.2, 0.25, 0.27) * max(-seen.y, 0.0);

    // Silver mirrors a bright sky over a dark horizon.
    float horizon = seen.y + 0.25 * seen.x;
    float mirror = smoothstep(-0.1, 0.25, horizon) * 0.2 - 0.16 * smoothstep(0.4, 0.0, abs(horizon + 0.2));
    vec3 color = skin.rgb * light * (1.0 + uSilver * mirror);

    // The skin's own light and dark break up the shine, so that scales glitter.
    float tone = dot(skin.rgb, vec3(0.33));
    float shine = max(dot(seen, vec3(-0.16, 0.5, 0.851)), 0.0);
    float streak = max(1.0 - abs(seen.y - 0.52 + 0.5 * (tone - 0.5) * 0.3) * 6.0, 0.0);
    float gloss = sharpen(shine, 60.0) * 0.26 + streak * streak * shine * 0.16 + vGlass * sharpen(shine, 200.0) * 0.5;
    color += (uSunColor + 0.3) * gloss;

    float rim = 1.0 - abs(seen.z);
    color += vec3(0.35, 0.6, 0.75) * rim * rim * rim * (0.42 + 0.3 * seen.y);
    return mix(color, skin.rgb * 1.2, clamp(skin.a * 2.0 - 1.0, 0.0, 1.0));
}
