#include Instance.glsl

uniform float width;

out vec4 paint;

void main()
{
    // The line keeps its width on a large model and vanishes with one that shrinks away.
    vec3 swell = turned(normal) / max(1.0, length(columnY.xyz));
    paint = vec4(outline.rgb, 1.0);
    gl_Position = viewProjection * vec4(placed() + swell * width, 1.0);
}
