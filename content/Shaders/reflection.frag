uniform sampler2D uTexture;
uniform sampler2D uRipples;
uniform float uWaver; // how far ripples push the picture sideways

in vec2 vUv;
in vec4 vColor;
in vec2 vHeightAndFade;
in vec2 vRipples;

out vec4 fragment;

void main()
{
    float fade = vHeightAndFade.y;
    float slope = texture(uRipples, vRipples).g - 0.5;
    vec4 color = texture(uTexture, vUv + vec2(slope * uWaver * (1.25 - fade), 0.0)) * vColor;
    float unbroken = clamp((fade * (2.0 - fade) * 0.62 - 0.26 - slope) * 7.0, 0.0, 1.0);
    fragment = vec4(color.rgb, color.a * unbroken * step(0.0, vHeightAndFade.x));
}
