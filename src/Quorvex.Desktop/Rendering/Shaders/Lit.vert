#include Instance.glsl

uniform mat4 shadowProjection;
uniform float shadowBias;
uniform vec3 lightDirection;
uniform vec3 sunColor;
uniform vec3 shadeColor;
uniform vec2 lightRange;
uniform float seeThrough;

// Faces are flat, so all the lighting is done here and a pixel only chooses between these two.
out vec4 inSun;
out vec3 inShade;
out vec3 shadowPoint;

void main()
{
    if (!fetchInstance())
        return;

    vec3 world = placed();
    vec3 local = normal;
    if (flutter > 0.0)
        local.x -= cos(ripplePhase()) * normal.z * flutter * 5.0;

    vec3 facing = normalize(turned(local) + 1e-9);
    float cosine = -dot(facing, lightDirection);
    float exposure = clamp((cosine - lightRange.x) / (lightRange.y - lightRange.x), 0.0, 1.0);
    vec3 own = color.rgb * tint.rgb;
    vec3 dark = mix(own * shadeColor * (1.0 + 0.07 * facing.y), color.rgb * shade.rgb, shade.a);
    vec3 bright = mix(dark, own * sunColor, exposure);

    // A face that the light only grazes would flicker in and out of its own shadow, so it is left out of it.
    dark = mix(bright, dark, smoothstep(0.1, 0.35, cosine));

    float alpha = mix(1.0, color.a * tint.a, seeThrough);
    inSun = vec4(mix(mix(bright, own, glow), flash.rgb, flash.a), 1.0) * alpha;
    inShade = mix(mix(dark, own, glow), flash.rgb, flash.a) * alpha;
    shadowPoint = (shadowProjection * vec4(world + facing * shadowBias, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = viewProjection * vec4(world, 1.0);
}
