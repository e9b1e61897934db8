uniform sampler2D uTexture;
uniform sampler2D uRipples;
uniform float uWaver; // how far ripples push the picture sideways

in vec2 vUv;
in vec4 vColor;
in float vHeight;
noperspective in vec2 vRipples;

out vec4 fragment;

void main()
{
    float slope = texture(uRipples, vRipples).g - 0.5;
    vec4 color = texture(uTexture, vUv + vec2(slope * uWaver * (1.25 - vUv.y), 0.0)) * vColor;
    float unbroken = clamp((vUv.y * 0.5 - 0.14 - slope) * 7.0, 0.0, 1.0);
    fragment = vec4(color.rgb, color.a * unbroken * step(0.0, vHeight));
}
