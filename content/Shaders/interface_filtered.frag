#include "interface.glsl"

void main()
{
    paint(textureLod(uTexture, vUvAndGrey.xy, 0.0));
}
