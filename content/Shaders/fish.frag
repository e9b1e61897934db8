#include "fish.glsl"

void main()
{
    vec3 color = wet(paintedSkin(), facing());
    fragment = vec4(mix(color, uFogColor, uHaze), 1.0 - abs(vEdge));
}
