// Textures and colours are premultiplied.
uniform sampler2D uTexture;

in vec3 vUvAndGrey;
in vec4 vColor;

out vec4 fragment;

void main()
{
    vec4 color = texture(uTexture, vUvAndGrey.xy) * vColor;
    vec3 grey = dot(color.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.9, 0.98, 1.06);
    fragment = vec4(mix(color.rgb, grey, vUvAndGrey.z), color.a);
}
