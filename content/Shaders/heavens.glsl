// Set by the sky's material.
uniform vec3 uZenith;
uniform vec3 uMidSky;
uniform vec3 uHorizon;
uniform vec4 uGlow; // the halo of the sun or moon, with its strength in alpha
uniform vec3 uDisc; // its centre and radius, as slopes from straight ahead
uniform vec3 uDaylight;

vec3 skyGradient(float slope)
{
    vec3 low = mix(uHorizon, uMidSky, sqrt(clamp(slope * 6.5, 0.0, 1.0)) * smoothstep(-0.06, 0.14, slope));
    return mix(low, uZenith, smoothstep(0.09, 0.34, slope));
}
