// Where a point of the sea is on the ripple texture. Ripples grow with distance, so that they stay crisp shapes all
// the way to the horizon and the texture needs no mipmaps.
vec2 rippleCoordinates(vec2 point)
{
    const vec2 BEHIND_THE_BOAT = vec2(-0.2, -3.0);
    vec2 offset = point - BEHIND_THE_BOAT;
    float distance = length(offset);
    float across = offset.x * pow(distance, -0.62) * inversesqrt(1.0 + distance * 0.004);
    return vec2(across, -log(1.0 / distance + 0.024) * 2.4);
}

const vec2 RIPPLE_TILING = vec2(1.15, 1.2);
const vec2 RIPPLE_DRIFT = vec2(0.006, 0.04);
