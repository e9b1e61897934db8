// A cutout upside down under its foot. The vertex alpha runs from 1 there to 0 where the reflection ends.
#include "vertex.glsl"
#include "heavens.glsl"
#include "ripples.glsl"

uniform vec4 uColor;

out vec2 vUv;
out vec4 vColor;
out vec2 vHeightAndFade;
out vec2 vRipples;

const float SQUASH = 0.72;
const float LIFT = 0.015;

void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vec3 mirrored = vec3(world.x, -world.y * SQUASH, world.z);
    float reach = (uCameraPosition.y - LIFT) / (uCameraPosition.y - min(mirrored.y, 0.0));
    vec3 surface = mix(uCameraPosition, mirrored, reach);

    vUv = aUv;
    vColor = uColor * vec4(mix(vec3(0.8), uMidSky, 0.2), 0.25 + 0.45 * aColor.a);
    vHeightAndFade = vec2(world.y, aColor.a);
    vRipples = rippleCoordinates(surface.xz) * RIPPLE_TILING + uTime * RIPPLE_DRIFT;

    // It takes the depth of the water it is seen in, or the sea would hide it.
    vec4 onWater = uViewProjection * vec4(surface, 1.0);
    gl_Position = uViewProjection * vec4(mirrored, 1.0);
    gl_Position.z = onWater.z / onWater.w * gl_Position.w;
}
