// The wall of a tank under shafts of light.
uniform sampler2D uTexture;
uniform vec4 uShafts;

in vec2 vUv;
in vec3 vShafts;

out vec4 fragment;

vec3 wall(float extraLight)
{
    vec2 bands = smoothstep(0.35, 0.8, abs(fract(vShafts.xy) * 2.0 - 1.0));
    float light = (bands.x * (0.12 + 0.16 * bands.y) + 0.06 * bands.y) * vShafts.z + extraLight;
    vec3 paint = textureLod(uTexture, vUv, 0.0).rgb;
    return paint + uShafts.rgb * light * (1.0 - 0.55 * paint);
}
