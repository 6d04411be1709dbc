#include Instance.glsl

uniform float width;
uniform vec3 eye;

// The widest that the line may be, for each unit of distance from the eye.
uniform float widest;

out vec4 paint;

// Just above the ground and its roads, which would hide the line round a model's feet.
const float floorHeight = 0.035;

void main()
{
    if (!fetchInstance())
        return;

    // The line keeps its width on a large model and vanishes with one that shrinks away.
    vec3 swell = turned(normal) / max(1.0, length(columnY.xyz));
    vec3 surface = placed();
    vec3 world = surface + swell * min(width, widest * distance(surface, eye));

    // Set back from the eye, it rims the silhouette without scratching every small part.
    float setBack = width * 2.5;
    if (abs(surface.y) < setBack * 2.0 && eye.y > 4.0)
    {
        // A part that is sinking into the ground keeps its line under it: the floor goes down with the part.
        float floor = min(floorHeight, surface.y + floorHeight);
        world.y = max(world.y, floor);
        setBack = min(setBack, world.y - floor);
    }

    paint = vec4(outline.rgb, 1.0);
    gl_Position = viewProjection * vec4(world + normalize(world - eye) * setBack, 1.0);
}
