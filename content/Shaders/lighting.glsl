// Set by the sky's material, or by the studio's for models in the interface.
uniform vec3 uSunDirection; // towards the sun
uniform vec3 uSunColor;
uniform vec3 uAmbientSky;
uniform vec3 uAmbientGround;
uniform vec3 uFogColor;
uniform vec2 uFogRange;

vec3 daylight(vec3 normal)
{
    vec3 ambient = mix(uAmbientGround, uAmbientSky, normal.y * 0.5 + 0.5);
    return ambient + uSunColor * max(dot(normal, uSunDirection), 0.0);
}

float haze(float distance)
{
    return clamp((distance - uFogRange.x) / (uFogRange.y - uFogRange.x), 0.0, 1.0);
}
