layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 viewProjection[4];
uniform vec4 tint;

out vec2 place;
out vec4 shade;

void main()
{
    place = uv;
    shade = color * tint;
    gl_Position = matrix(viewProjection) * vec4(position, 1.0);
}
