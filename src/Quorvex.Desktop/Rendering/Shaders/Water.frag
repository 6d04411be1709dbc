#include Waves.glsl

uniform vec3 waterColor;
uniform vec4 drift;
uniform float foamOpacity;

in vec2 ground;
out vec4 pixel;

void main()
{
    vec2 bend = wave((ground.yx - drift.wz) * vec2(0.083, 0.117));
    vec2 at = ground - drift.xy + bend * vec2(0.9, 0.55);
    vec2 broad = wave(vec2(at.x * 0.047 + at.y * 0.061, at.y * 0.09 - at.x * 0.034));
    vec2 fine = wave(vec2(at.x * 0.19 + at.y * 0.13, at.y * 0.52 - at.x * 0.05));

    float swell = broad.x + broad.y;
    float patches = smoothstep(0.35, 0.45, swell) * 0.055 - smoothstep(0.55, 0.65, -swell) * 0.04;
    float crest = smoothstep(0.66, 0.72, fine.y * 0.4 + fine.x * 0.26 + broad.x * 0.16);
    vec3 water = waterColor + patches * vec3(0.9, 1.0, 0.7);
    pixel = vec4(mix(water, vec3(0.92, 0.99, 1.0), crest * 0.55 * foamOpacity), 1.0);
}
