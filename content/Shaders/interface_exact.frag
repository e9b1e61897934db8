#include "interface.glsl"

void main()
{
    paint(texelFetch(uTexture, ivec2(vUvAndGrey.xy * vec2(textureSize(uTexture, 0))), 0));
}
