// Variants: one of SURFACE, OUTLINE and SHADOW; DISSOLVE. A driver without a graphics card compiles each program for a good part of
// a frame, so a rigid mesh is drawn as a figure of one joint, and a see-through surface says so in a uniform.
// The meshes are faceted, so light is worked out here and the pixels stay cheap.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 swell;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 glowAndJoint;

uniform vec4 viewProjection[4];
uniform vec4 eye;           // w: 1
uniform vec4 sunDirection;
uniform vec4 sunColor;
uniform vec4 ambientAbove;
uniform vec4 ambientBelow;
uniform vec4 lamps[8];      // for each: place and range, then colour
uniform vec4 hazeAndGround; // haze start, 1 / haze depth, shadow height, lamp count
uniform vec4 tint;
uniform vec4 emission;
uniform vec4 finish;        // x: dissolve
uniform vec4 look;          // outline width for each unit of depth, rim, 1 when unlit, 1 when see-through
uniform vec4 poses[128];    // the root's matrix, then each joint's

#ifndef SHADOW
PLACE(0) out vec4 shade;
PLACE(1) out float hazeShare;
#endif
#ifdef DISSOLVE
PLACE(2) out vec3 restPosition;
#endif

const float GLOW = 1.45;

vec3 lightOn(vec3 place, vec3 facing)
{
    float sunny = -dot(facing, sunDirection.xyz);
    float band = 0.6 * clamp(sunny * 4.0, 0.0, 1.0) + 0.4 * max(sunny, 0.0);
    vec3 light = mix(ambientBelow.rgb, ambientAbove.rgb, facing.y * 0.5 + 0.5) + sunColor.rgb * band;
    for (int i = 0; i < int(hazeAndGround.w); i++)
    {
        vec3 way = lamps[i * 2].xyz - place;
        float reach = max(1.0 - length(way) / lamps[i * 2].w, 0.0);
        light += lamps[i * 2 + 1].rgb * reach * reach * (0.5 + 0.5 * dot(facing, normalize(way)));
    }

    return light;
}

void main()
{
    int first = int(glowAndJoint.y) * 4;
#ifdef DISSOLVE
    // Only what dies is drawn so, and its compile must fit in a frame: the joint's columns are read in a loop whose count the
    // compiler cannot see (eye.w is 1), so that the driver builds the look-up once, at some cost to each corner.
    mat4x3 pose = mat4x3(0.0);
    for (int i = 0; i < int(eye.w) * 4; i++)
    {
        vec3 column = poses[first + i].xyz;
        pose[0] += i == 0 ? column : vec3(0.0);
        pose[1] += i == 1 ? column : vec3(0.0);
        pose[2] += i == 2 ? column : vec3(0.0);
        pose[3] += i == 3 ? column : vec3(0.0);
    }
#else
    mat4x3 pose = mat4x3(poses[first].xyz, poses[first + 1].xyz, poses[first + 2].xyz, poses[first + 3].xyz);
#endif
    vec3 place = pose * vec4(position, 1.0);
#ifdef DISSOLVE
    restPosition = position;
#endif

#ifdef SHADOW
    place = mix(place, poses[3].xyz, finish.x * finish.x);
    float height = max(place.y - hazeAndGround.z, 0.0);
    place.xz += sunDirection.xz * height / max(-sunDirection.y, 0.3);
    place.y = hazeAndGround.z;
    gl_Position = matrix(viewProjection) * vec4(place, 1.0);
#else
    gl_Position = matrix(viewProjection) * vec4(place, 1.0);
    hazeShare = (gl_Position.w - hazeAndGround.x) * hazeAndGround.y;
#endif

#ifdef OUTLINE
    // Pushed out across the view only, so that the line keeps its width on thin and flat parts.
    vec3 view = normalize(place - eye.xyz);
    vec3 outward = normalize(mat3(pose) * swell + 1e-6);
    outward -= view * dot(outward, view);
    outward *= length(swell) / max(length(outward), 0.3);

    // It is set back, or it would poke through neighbouring parts, but never into the ground that the figure stands on.
    // Seen from low down, lifting it all the way out would bring it in front of the feet.
    float width = look.x * gl_Position.w;
    vec3 ink = place + (outward + view * 2.0) * width;
    float sunk = place.y > hazeAndGround.z - 0.2 ? max(hazeAndGround.z - ink.y, 0.0) : 0.0;
    ink -= view * min(sunk / max(-view.y, 0.3), width * mix(1.5, 3.2, smoothstep(0.4, 0.7, -view.y))) * length(swell);
    gl_Position = matrix(viewProjection) * vec4(ink, 1.0);
    shade = vec4(tint.rgb / HEADROOM, 1.0);
#endif

#ifdef SURFACE
    vec3 facing = normalize(mat3(pose) * normal);
    float edge = 1.0 - abs(dot(facing, normalize(eye.xyz - place)));
    vec4 own = color * tint;
    vec3 light = lightOn(place, facing) + look.y * edge * edge * edge;
    vec3 lit = mix(min(own.rgb * light, 1.0), own.rgb, look.z);
    shade.rgb = (mix(lit, own.rgb * GLOW, glowAndJoint.x) + emission.rgb) / HEADROOM;
    shade.a = own.a * (1.0 - look.w * look.y * (1.0 - edge * edge));
#endif
}
