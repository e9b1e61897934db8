uniform sampler2D uTexture;

in vec2 vRays;
in vec2 vHeightAndStrength;

out vec4 fragment;

const vec3 HEM = vec3(0.16, 1.0, 0.55);
const vec3 CROWN = vec3(0.6, 0.25, 1.0);

void main()
{
    float height = vHeightAndStrength.x;
    float ray = texture(uTexture, vRays).g;
    float fall = max(1.0 - height / (0.55 + ray * 0.5), 0.0);
    float light = smoothstep(0.0, 0.12, height) * fall * (0.45 + ray * 0.9);
    fragment = vec4(mix(HEM, CROWN, smoothstep(0.15, 0.7, height)), light * vHeightAndStrength.y);
}
