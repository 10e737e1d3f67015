uniform vec4 top;
uniform vec4 bottom;

PLACE(0) in vec2 place;
out vec4 result;

void main()
{
    result = vec4(mix(bottom.rgb, top.rgb, place.y) / HEADROOM, 0.0);
}
