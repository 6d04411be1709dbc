uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

float sunlight(vec3 at)
{
#if SHADOWS < 2
    return textureLod(shadowMap, at, 0.0);
#else
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (textureLod(shadowMap, at + a, 0.0) + textureLod(shadowMap, at - a, 0.0)
        + textureLod(shadowMap, at + b, 0.0) + textureLod(shadowMap, at - b, 0.0));
#endif
}
