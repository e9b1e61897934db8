// The far side of a swollen model. It fades out where it turns edge on, which smooths it without multisampling.
in vec3 vToCamera;
in vec3 vNormal;

out vec4 fragment;

const vec3 NAVY = vec3(0.043, 0.145, 0.271);

void main()
{
    float facing = dot(normalize(vNormal), normalize(vToCamera));
    float inside = facing * facing;
    float cover = clamp(1.3 * inside / max(fwidth(inside), 1e-4), 0.0, 1.0);
    fragment = vec4(NAVY, cover);
}
