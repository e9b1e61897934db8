// Swims a fish by sending a bend down its body. The mouth stays put, since the line is tied there.
#include "vertex.glsl"
#include "lighting.glsl"

uniform vec4 uGait;   // sway, heave, wing beat, waves along the body
uniform vec4 uStroke; // phase, effort, curl, gape
uniform vec3 uBuild;  // the mouth's z, half the length, half the width
uniform vec3 uSpine;  // the power by which a stroke grows towards the tail, and the way that a curl bends it
uniform vec2 uStep;   // the cosine and sine of how far the wave turns over the step that measures the spine's slope
uniform vec3 uBank;   // the cosine and sine of the roll of the whole fish, and the further roll of its tail
uniform vec2 uPixel;  // the size of a pixel on the screen, in clip units
uniform vec3 uViewRight;
uniform vec3 uViewUp;

// A fringe vertex carries the way that the outline runs in aColor.xyz, and which side of it to push it to in aExtra.w.
// Everything else has no push.

out vec3 vNormal;
out vec3 vSeen;  // the normal as the viewer sees it: right, up and towards the eye
out vec3 vLight; // the light on the skin, which varies too smoothly over the body to work out for every pixel
out vec2 vUv;
out float vGlass;
out float vEdge;

const float TAU = 6.2831853;

const float STEP = 0.02;

// How far the spine is from straight, "along" of the way from mouth to tail, for a wave at that point whose sine and
// cosine are given. An eel bends all over; other fish mostly at the tail.
vec2 bend(float along, vec2 wave)
{
    vec2 stroke = uGait.xy * wave * pow(along + 1e-4, uSpine.x) * uStroke.y;
    return stroke + uSpine.yz * uStroke.z * along * (along - 0.55);
}

// How a cut across the body is turned where a point lies, which turns the way along a surface there too.
struct Turn
{
    float fan;   // the slope of a beating wing across the body
    vec2 twist; // its cosine and sine
    vec2 slope;  // of the spine
};

vec2 roll(vec2 point, vec2 turn)
{
    return point * turn.x + vec2(point.y, -point.x) * turn.y;
}

// The body in mid-stroke: where a point of it is, and which way its surface faces there.
vec3 swim(vec3 position, vec4 extra, inout vec3 normal, out Turn turn)
{
    float span = uBuild.x + uBuild.y;
    float along = max(uBuild.x - position.z, 0.0) / span;

    position.y -= extra.y * uStroke.w * 0.55;
    float ripple = sin(2.0 * uStroke.x + position.z * 8.0 + abs(position.y) * 4.0);
    position.xy += vec2(position.x < -0.01 ? -1.0 : 1.0, 0.35) * extra.x * ripple * 0.1;

    float outboard = abs(position.x) / uBuild.z;
    float beat = uGait.z * min(uStroke.y, 1.3) * sin(uStroke.x - along * uGait.w * TAU - outboard);
    position.y += beat * outboard * outboard;
    turn.fan = 2.0 * beat * position.x / (uBuild.z * uBuild.z);
    normal.x -= normal.y * turn.fan;

    float twist = uBank.z * smoothstep(0.5, 0.95, along);
    turn.twist = vec2(cos(twist), sin(twist));
    position.xy = roll(position.xy, turn.twist);
    normal.xy = roll(normal.xy, turn.twist);

    // Each cut across the body turns with the spine, and a curled body gets shorter.
    float phase = uStroke.x - along * uGait.w * TAU;
    vec2 wave = vec2(sin(phase), cos(phase));
    vec2 offset = bend(along, wave);
    vec2 ahead = vec2(wave.x * uStep.x - wave.y * uStep.y, wave.y * uStep.x + wave.x * uStep.y);
    vec2 slope = (offset - bend(along + STEP, ahead)) / (STEP * span);
    turn.slope = slope;
    position.z += 0.2 * uStroke.z * uStroke.z * along * along * along - 0.6 * dot(slope, position.xy);
    position.xy = roll(position.xy + offset, uBank.xy);
    normal = vec3(roll(normal.xy + slope * normal.z, uBank.xy), normal.z - dot(slope, normal.xy));
    return position;
}

// A way along the surface, turned as the body bends where it starts.
vec3 carry(vec3 way, Turn turn)
{
    way.y += way.x * turn.fan;
    way.xy = roll(way.xy, turn.twist);
    return vec3(roll(way.xy + turn.slope * way.z, uBank.xy), way.z - 0.6 * dot(turn.slope, way.xy));
}

void main()
{
    vec3 normal = aNormal;
    Turn turn;
    vec4 world = uModel * vec4(swim(aPosition, aExtra, normal, turn), 1.0);
    vNormal = normalize(mat3(uModel) * normal);
    vSeen = vec3(dot(vNormal, uViewRight), dot(vNormal, uViewUp), dot(vNormal, cross(uViewUp, uViewRight)));

    // Light wraps round and bounces up from the water, so that a white belly stays white.
    float sun = max(dot(vNormal, uSunDirection) * 0.56 + 0.2, 0.0);
    vLight = mix(uAmbientGround, uAmbientSky, vNormal.y * 0.4 + 0.55) + uSunColor * sun;
    vLight += vec3(0.2, 0.25, 0.28) * max(-vSeen.y, 0.0);
    vUv = aUv;
    vGlass = aExtra.z;
    vEdge = aExtra.w;
    gl_Position = uViewProjection * world;
    if (aExtra.w != 0.0)
    {
        // The fringe swims with the body, so that it stays on the silhouette; then it is pushed a pixel to the side,
        // across the way that the outline runs on the screen.
        vec4 ahead = uViewProjection * (uModel * vec4(carry(aColor.xyz, turn), 0.0));
        vec2 way = (ahead.xy * gl_Position.w - gl_Position.xy * ahead.w) / uPixel;
        vec2 across = vec2(-way.y, way.x) / max(length(way), 1e-6);
        gl_Position.xy += across * uPixel * aExtra.w * gl_Position.w;
    }
}
