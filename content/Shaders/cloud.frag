// Clouds are painted in greys, from shade to light. The sky says what colours those are.
uniform sampler2D uTexture;
uniform vec4 uColor;
uniform vec3 uCloudLit;
uniform vec3 uCloudShade;

in vec2 vUv;

out vec4 fragment;

void main()
{
    vec4 paint = texture(uTexture, vUv);
    fragment = vec4(mix(uCloudShade, uCloudLit, paint.g), paint.a * uColor.a * 0.94);
}
