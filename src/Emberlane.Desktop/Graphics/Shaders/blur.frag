// All bloom passes but the last: a four-tap blur, less a threshold, plus a share of a second picture.
uniform sampler2D source;
uniform sampler2D second;
uniform vec4 spread; // tap offset in x and y, threshold, share of the second picture

in vec2 place;
out vec4 result;

void main()
{
    vec2 across = vec2(spread.x, -spread.y);
    vec3 color = 0.25 * (texture(source, place - spread.xy).rgb + texture(source, place + spread.xy).rgb
        + texture(source, place - across).rgb + texture(source, place + across).rgb);
    float peak = max(max(color.r, color.g), max(color.b, 1e-4));
    color *= max(peak - spread.z, 0.0) / ((1.0 - spread.z) * peak);
    result = vec4(mix(color, texture(second, place).rgb, spread.w), 1.0);
}
