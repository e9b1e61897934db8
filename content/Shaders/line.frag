// A ribbon that fades out over the last pixel on either side.
in vec2 vUv;
in vec4 vColor;

out vec4 fragment;

void main()
{
    float pixelsInside = min(vUv.y, 1.0 - vUv.y) / length(vec2(dFdx(vUv.y), dFdy(vUv.y)));
    fragment = vec4(vColor.rgb, vColor.a * clamp(pixelsInside, 0.0, 1.0));
}
