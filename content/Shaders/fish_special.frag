// A special fish is gilded: its markings show through the gold, and a gleam runs along it.
#include "fish.glsl"

uniform sampler2D _MatCap;
uniform float uTime;

void main()
{
    vec4 skin = paintedSkin();
    vec3 normal = normalize(vNormal);
    vec3 seen = facing();
    vec3 gold = texture(_MatCap, seen.xy * vec2(0.48, -0.48) + vec2(0.5, 0.75 - 0.5 * skin.a)).rgb;
    float tone = dot(skin.rgb, vec3(0.35, 0.5, 0.15));
    vec3 gilded = gold * mix(vec3(0.55, 0.38, 0.2), vec3(1.25, 1.38, 1.3), tone);
    float gleam = max(1.0 - abs(fract(uTime * 0.4) * 3.0 - 1.0 - vUv.x + 0.3 * normal.y) * 9.0, 0.0);
    vec3 color = mix(wet(skin, seen), gilded + 0.35 * gleam * gleam, 0.82 * (1.0 - vGlass));
    fragment = vec4(mix(color, uFogColor, uHaze), 1.0 - abs(vEdge));
}
