#include Instance.glsl

out vec2 ground;
out float closeness;

void main()
{
    if (!fetchInstance())
        return;

    vec3 world = placed();
    ground = world.xz;
    closeness = color.a;
    gl_Position = viewProjection * vec4(world, 1.0);
}
