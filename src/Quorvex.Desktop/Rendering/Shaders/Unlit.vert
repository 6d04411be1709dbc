#include Instance.glsl

uniform float seeThrough;
uniform float covering;

out vec4 paint;

void main()
{
    if (!fetchInstance())
        return;

    float alpha = mix(1.0, color.a * tint.a, seeThrough);
    paint = vec4(mix(color.rgb * tint.rgb, flash.rgb, flash.a), covering) * alpha;
    gl_Position = viewProjection * vec4(placed(), 1.0);
}
