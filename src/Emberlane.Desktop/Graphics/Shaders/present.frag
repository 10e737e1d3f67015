// Brings the scene to the window: smooths edges by sampling along them, adds the bloom and darkens the corners.
uniform sampler2D source;
uniform sampler2D second;
uniform vec4 finish; // texel width and height, bloom intensity, vignette

in vec2 place;
out vec4 result;

float brightness(vec2 offset)
{
    return dot(texture(source, place + offset * finish.xy).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    along /= max(max(size.x, size.y) * 0.25 + min(size.x, size.y) * 1.5, 0.02);
    along *= finish.xy * 0.36;
    vec3 color = (texture(source, place - along).rgb + texture(source, place + along).rgb) * (0.5 * HEADROOM);
#ifdef BLOOM
    color += texture(second, place).rgb * finish.z;
#endif
    vec2 fromCenter = place - 0.5;
    float corner = 2.0 * dot(fromCenter, fromCenter);
    result = vec4(color * (1.0 - finish.w * corner * (0.5 + corner)), 1.0);
}
