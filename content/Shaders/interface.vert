layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec3 aUvAndGrey;
layout(location = 2) in vec4 aColor;

uniform vec2 uViewSize;

noperspective out vec3 vUvAndGrey;
noperspective out vec4 vColor;

const float NEAREST = -0.9999;

void main()
{
    vUvAndGrey = aUvAndGrey;
    vColor = aColor;
    gl_Position = vec4(aPosition / uViewSize * 2.0 - 1.0, NEAREST, 1.0);
}
