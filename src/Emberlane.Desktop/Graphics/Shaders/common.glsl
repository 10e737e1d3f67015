// The scene is drawn dimmed by this factor, which leaves room in eight bits for what glows.
const float HEADROOM = 1.5;

mat4 matrix(vec4 rows[4])
{
    return mat4(rows[0], rows[1], rows[2], rows[3]);
}

// A stage built alone meets the other by place.
#ifdef SEPARATE
#define PLACE(n) layout(location = n)
#else
#define PLACE(n)
#endif
