layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;
layout(location = 4) in vec4 columnX;
layout(location = 5) in vec4 columnY;
layout(location = 6) in vec4 columnZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flash;
layout(location = 9) in vec4 outline;
layout(location = 10) in vec4 shade;

uniform mat4 viewProjection;
uniform float flutter;
uniform float time;

vec3 turned(vec3 direction)
{
    return vec3(dot(columnX.xyz, direction), dot(columnY.xyz, direction), dot(columnZ.xyz, direction));
}

float ripplePhase()
{
    return position.x * 4.5 + position.y * 1.2 - time * 6.0 + columnX.w + columnZ.w;
}

vec3 placed()
{
    vec3 local = position;
    if (flutter > 0.0)
        local.z += sin(ripplePhase()) * position.x * flutter;

    return turned(local) + vec3(columnX.w, columnY.w, columnZ.w);
}
