#include Instance.glsl

void main()
{
    if (!fetchInstance())
        return;

    gl_Position = viewProjection * vec4(placed(), 1.0);
}
