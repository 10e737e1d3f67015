// One triangle over the whole target, as far away as can be.
layout(location = 0) in vec2 position;

PLACE(0) out vec2 place;

void main()
{
    place = position * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0, 1.0);
}
