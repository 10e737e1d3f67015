// Beside a vertex stage alone, so that a draw compiles that stage and next to nothing else.
out vec4 result;

void main()
{
    result = vec4(0.0);
}
