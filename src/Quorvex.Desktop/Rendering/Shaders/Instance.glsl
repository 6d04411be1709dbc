layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

// Which of the meshes drawn together in one call the corner belongs to.
layout(location = 4) in float part;

// As many meshes as one call draws together.
#define PARTS 32

// Five texels for each copy: the columns of its transform, its tint, and its three colours in four bytes each.
uniform usamplerBuffer instances;
uniform int firstInstance[PARTS];
uniform int instanceCount[PARTS];

uniform mat4 viewProjection;
uniform float flutter;
uniform float time;

vec4 columnX;
vec4 columnY;
vec4 columnZ;
vec4 tint;
vec4 flash;
vec4 outline;
vec4 shade;

vec4 unpacked(uint bytes)
{
    return vec4(bytes & 255u, (bytes >> 8) & 255u, (bytes >> 16) & 255u, bytes >> 24) / 255.0;
}

// Reads the copy that this corner belongs to. A mesh with fewer copies than the call draws has its extra corners put out of
// sight, where their triangles are dropped before they cost a pixel.
bool fetchInstance()
{
    int slot = int(part + 0.5);
    if (gl_InstanceID >= instanceCount[slot])
    {
        gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
        return false;
    }

    int at = (firstInstance[slot] + gl_InstanceID) * 5;
    columnX = uintBitsToFloat(texelFetch(instances, at));
    columnY = uintBitsToFloat(texelFetch(instances, at + 1));
    columnZ = uintBitsToFloat(texelFetch(instances, at + 2));
    tint = uintBitsToFloat(texelFetch(instances, at + 3));
    uvec4 colors = texelFetch(instances, at + 4);
    flash = unpacked(colors.x);
    outline = unpacked(colors.y);
    shade = unpacked(colors.z);
    return true;
}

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
