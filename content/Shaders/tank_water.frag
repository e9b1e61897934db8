#include "tank.glsl"

void main()
{
    fragment = vec4(wall(0.0), 1.0);
}
