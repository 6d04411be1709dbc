#include Shadow.glsl

in vec4 inSun;
in vec3 inShade;
in vec3 shadowPoint;
out vec4 pixel;

void main()
{
#if SHADOWS == 0
    pixel = inSun;
#else
    pixel = vec4(mix(inShade, inSun.rgb, sunlight(shadowPoint)), inSun.a);
#endif
}
