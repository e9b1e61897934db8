// The floor and the surface of a tank, where a net of light plays.
#include "tank.glsl"

uniform sampler2D uRipples;

in vec4 vNet;
in float vNetStrength;

void main()
{
    vec4 swell = textureLod(uRipples, vNet.zw, 0.0);
    float net = textureLod(uRipples, vNet.xy + swell.rg * 0.06, 0.0).b;
    fragment = vec4(wall(net * net * net * (swell.a + 0.3) * vNetStrength), 1.0);
}
