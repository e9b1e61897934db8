#include "fish.glsl"

void main()
{
    vec3 color = wet(paintedSkin(), normalize(vNormal));
    fragment = vec4(mix(color, uFogColor, haze(vDistance)), 1.0 - abs(vEdge));
}
