#include "heavens.glsl"

in vec3 vDirection;

out vec4 fragment;

void main()
{
    vec2 slope = vDirection.xy / max(vDirection.z, 0.05);

    // The camera looks down, which would stretch a high disc; the squeeze keeps it round.
    float radii = length((slope - uDisc.xy) * vec2(1.0, 1.0 + uDisc.y * 0.35)) / uDisc.z;
    float halo = uGlow.a * (0.75 / (1.0 + radii * radii * 0.16) + 0.16 / (1.0 + radii * 0.2));
    vec3 color = mix(skyGradient(slope.y), uGlow.rgb, halo);
    float disc = clamp((1.0 - radii) * uDisc.z * 700.0, 0.0, 1.0);
    fragment = vec4(mix(color, uGlow.rgb * 0.35 + vec3(0.72, 0.7, 0.64), disc), 1.0);
}
