// The scene's alpha channel holds how much shadow each pixel can still take, so overlapping shadows darken it only once.
uniform vec4 haze;
uniform vec4 shadow;
uniform vec4 finish; // dissolve, shadow taken, how much a see-through surface covers
uniform vec4 look;   // as in mesh.vert: w is 1 when see-through

#ifndef SHADOW
PLACE(0) in vec4 shade;
PLACE(1) in float hazeShare;
#endif
#ifdef DISSOLVE
PLACE(2) in vec3 restPosition;
#endif
out vec4 result;

const vec3 EMBER = vec3(1.0, 0.55, 0.16);
const float EMBER_WIDTH = 0.09;

void main()
{
#ifdef SHADOW
    result = vec4(shadow.rgb / HEADROOM, 0.0);
#else
    if (look.w > 0.5)
    {
        result = vec4(shade.rgb, finish.z) * clamp(shade.a, 0.0, 1.0) * (1.0 - finish.x);
    }
    else
    {
        float hazy = clamp(hazeShare, 0.0, 1.0) * haze.a;
        result = vec4(mix(shade.rgb, haze.rgb / HEADROOM, hazy), finish.y * (1.0 - hazy));
    }
#endif

#ifdef DISSOLVE
    vec3 waves = sin(restPosition * 9.0 + 2.0 * sin(restPosition.yzx * 7.0));
    float left = 0.5 + (waves.x + waves.y + waves.z) / 6.0 - finish.x * (1.0 + EMBER_WIDTH);
    if (left < -EMBER_WIDTH)
    {
        discard;
    }

    result.rgb = mix(result.rgb, EMBER, step(left, 0.0));
#endif
}
