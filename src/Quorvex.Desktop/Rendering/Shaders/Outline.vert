#include Instance.glsl

uniform float width;
uniform vec3 eye;

// The widest that the line may be, for each unit of distance from the eye.
uniform float widest;

out vec4 paint;

void main()
{
    // The line keeps its width on a large model and vanishes with one that shrinks away.
    vec3 swell = turned(normal) / max(1.0, length(columnY.xyz));
    paint = vec4(outline.rgb, 1.0);

    // Set back from the eye, it rims the silhouette without scratching every small part.
    vec3 world = placed();
    world += swell * min(width, widest * distance(world, eye));
    gl_Position = viewProjection * vec4(world + normalize(world - eye) * width * 2.5, 1.0);
}
