#include "vertex.glsl"

uniform vec4 uColor;
uniform float uNight;

out vec2 vUv;
out vec4 vColor;

void main()
{
    // No two stars have quite the same colour, so that sets the pace of each.
    float twinkle = 0.75 + 0.25 * sin(uTime * (1.0 + 2.0 * fract(aColor.r * 37.0)) + aColor.b * 400.0);
    vUv = aUv;
    vColor = vec4(aColor.rgb, twinkle * uNight * uColor.a);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
