// All bloom passes but the last: a four-tap blur, less a threshold on the way down, or plus a share of a second picture on the way
// up (ONTO). Without a graphics card each sampling costs a good part of a frame to compile, so each way has a program of its own.
uniform sampler2D source;
uniform sampler2D second;
uniform vec4 spread; // tap offset in x and y, threshold, share of the second picture
uniform vec4 taps;   // x: 4, in a value that the compiler cannot see, so that it builds the sampling once instead of four times

PLACE(0) in vec2 place;
out vec4 result;

void main()
{
    vec3 color = vec3(0.0);
    for (int i = 0; i < int(taps.x); i++)
    {
        vec2 offset = i < 2 ? spread.xy : vec2(spread.x, -spread.y);
        color += texture(source, place + (i % 2 == 0 ? -offset : offset)).rgb;
    }

    color *= 0.25;
#ifdef ONTO
    result = vec4(mix(color, texture(second, place).rgb, spread.w), 1.0);
#else
    float peak = max(max(color.r, color.g), max(color.b, 1e-4));
    color *= max(peak - spread.z, 0.0) / ((1.0 - spread.z) * peak);
    result = vec4(color, 1.0);
#endif
}
