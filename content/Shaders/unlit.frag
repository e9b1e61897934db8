uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vColor;

out vec4 fragment;

void main()
{
    fragment = texture(uTexture, vUv) * vColor;
}
