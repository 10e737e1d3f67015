uniform sampler2D source;

PLACE(0) in vec2 place;
out vec4 result;

void main()
{
    result = vec4(texture(source, place).rgb, 1.0);
}
