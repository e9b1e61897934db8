// The inputs of every vertex shader.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aExtra;

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uCameraPosition;
uniform float uTime;
