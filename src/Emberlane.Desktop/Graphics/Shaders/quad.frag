uniform sampler2D source;

in vec2 place;
in vec4 shade;
out vec4 result;

void main()
{
    result = texture(source, place) * shade;
}
