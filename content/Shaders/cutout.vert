#include "vertex.glsl"
#include "heavens.glsl"

uniform vec4 uColor;
uniform float uDaylit;
uniform float uSway;
uniform float uFlap;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 position = aPosition;
    float height = 1.0 - aUv.y;
    position.x += uSway * height * height * (sin(uTime * 0.9 + aUv.x * 4.0) + 0.35 * sin(uTime * 2.3 + aUv.x * 9.0));

    // Birds beat their wings for a while, then glide. Their depth keeps them out of step with each other.
    float own = uTime + uModel[3].z;
    float span = abs(aUv.x * 2.0 - 1.0);
    position.y += uFlap * span * sin(own * 8.0 - span) * smoothstep(-0.4, 0.2, sin(own * 0.8));

    vUv = aUv;
    vColor = uColor * vec4(mix(vec3(1.0), uDaylight, uDaylit), 1.0);
    gl_Position = uViewProjection * uModel * vec4(position, 1.0);
}
