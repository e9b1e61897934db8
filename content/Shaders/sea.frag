uniform sampler2D uTexture;
uniform vec4 uNet;
uniform vec4 uGlow;

in vec4 vRipples;
in vec4 vBody;
in vec4 vMirror;
in float vSunPath;

out vec4 fragment;

void main()
{
    vec4 broad = texture(uTexture, vRipples.xy);
    vec4 fine = texture(uTexture, vRipples.zw + broad.rg * 0.035);
    float slope = broad.g * 1.2 + fine.g * 0.8 - 1.0;

    vec3 color = vBody.rgb * (0.89 + broad.a * 0.22 + slope * 0.14);
    color += uNet.rgb * (uNet.a * vBody.a * fine.b * fine.b * fine.b * fine.b * (broad.a + 0.2));

    // Water that leans away mirrors the sky, in two flat steps as a poster would print it.
    float lean = slope + vMirror.a * 0.3;
    float steps = clamp(lean * 16.0 - 2.2, 0.0, 1.0) * 0.13 + clamp(lean * 20.0 - 7.2, 0.0, 1.0) * 0.22;
    color = mix(color, vMirror.rgb, vMirror.a * 0.3 + steps);

    float glint = clamp((slope + fine.g * 0.7 - 1.05 + vSunPath * 0.7) * 14.0, 0.0, 1.0);
    fragment = vec4(mix(color, uGlow.rgb * 1.15 + 0.1, glint * (0.3 + vSunPath * 0.7)), 1.0);
}
