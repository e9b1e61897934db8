uniform sampler2D uTexture;
uniform vec3 uFogColor;
uniform float uHaze;

in vec2 vUv;
in float vLight;

out vec4 fragment;

void main()
{
    vec4 paint = textureLod(uTexture, vUv, 0.0);
    fragment = vec4(mix(paint.rgb * vLight, uFogColor, uHaze), paint.a);
}
