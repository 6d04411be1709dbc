#include Shadow.glsl

in vec4 inShade;
in vec3 inSun;
in vec3 shadowPoint;
out vec4 pixel;

void main()
{
    pixel = vec4(mix(inShade.rgb, inSun, sunlight(shadowPoint)), inShade.a);
}
