uniform sampler2D uTexture;

// How wet the lens is, from 0 to 1, and the seconds since it was splashed: the drops run down and waver as they dry.
uniform float _Water;
uniform float _Timer;

in vec2 vUv;
in vec4 vColor;

out vec4 fragment;

void main()
{
    vec2 uv = vUv + vec2(0.002 * sin(vUv.y * 37.0 + _Timer * 3.0), -0.012 * _Timer);
    fragment = texture(uTexture, uv) * vColor;
    fragment.a *= clamp(_Water, 0.0, 1.0);
}
