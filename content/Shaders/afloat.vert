// A picture lying on the water, which the ripples nudge about.
#include "vertex.glsl"

uniform vec4 uColor;
uniform float uWag; // how far its foot swings from side to side, like a tail

out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 position = aPosition;
    position.x += uWag * aUv.y * aUv.y * sin(uTime * 11.0 - aUv.y * 4.0);
    vec4 world = uModel * vec4(position, 1.0);
    world.xz += sin(uTime * vec2(0.8, 1.1) + world.zx * 1.7) * vec2(0.02, 0.04);

    vUv = aUv;
    vColor = uColor;
    gl_Position = uViewProjection * world;
}
