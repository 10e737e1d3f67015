// Brings the scene to the window: smooths edges by sampling along them, adds the bloom and darkens the corners.
uniform sampler2D source;
uniform sampler2D second;
uniform vec4 finish; // texel width and height, bloom intensity, vignette

PLACE(0) in vec2 place;
out vec4 result;

vec3 at(vec2 texels)
{
    return texture(source, place + texels * finish.xy).rgb;
}

// In texels: long where the edge is nearly level or upright and its steps are far apart, and nothing where there is no edge.
vec2 alongEdge()
{
    vec3 rising = at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5));
    vec3 falling = at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5));
    vec3 contrast = dot(rising, rising) > dot(falling, falling) ? rising : falling;
    vec2 along = vec2(dot(falling - rising, contrast), dot(rising + falling, contrast));
    vec2 size = abs(along);
    return along / (0.55 * max(size.x, size.y) + 1.1 * min(size.x, size.y) + 0.001);
}

void main()
{
    vec2 along = alongEdge();
    vec3 color = (at(-along) + at(-along * 0.3) + at(along * 0.3) + at(along)) * (0.25 * HEADROOM);
    color += texture(second, place).rgb * finish.z;
    vec2 fromCenter = place - 0.5;
    float corner = 2.0 * dot(fromCenter, fromCenter);
    result = vec4(color * (1.0 - finish.w * corner * (0.5 + corner)), 1.0);
}
