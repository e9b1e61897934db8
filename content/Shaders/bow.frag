uniform sampler2D uTexture;
uniform vec3 uDaylight;

in vec3 vUv;

out vec4 fragment;

void main()
{
    fragment = textureProj(uTexture, vUv) * vec4(uDaylight, 1.0);
}
