// Textures and colours are premultiplied.
uniform sampler2D uTexture;

noperspective in vec3 vUvAndGrey;
noperspective in vec4 vColor;

out vec4 fragment;

void paint(vec4 texel)
{
    vec4 color = texel * vColor;
    vec3 grey = dot(color.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.9, 0.98, 1.06);
    fragment = vec4(mix(color.rgb, grey, vUvAndGrey.z), color.a);
}
