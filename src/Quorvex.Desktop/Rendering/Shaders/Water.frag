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
    vec2 broad = wave(vec2(at.x * 0.031 + at.y * 0.043, at.y * 0.071 - at.x * 0.027));
    vec2 fine = wave(vec2(at.x * 0.19 + at.y * 0.13, at.y * 0.47 - at.x * 0.05) + broad.yx * 0.2);

    float swell = broad.x * 0.5 + broad.y * 0.4 + bend.x * 0.25 + fine.y * 0.2 + fine.x * 0.14;
    float patches = swell * 0.018 + smoothstep(0.3, 0.38, swell) * 0.028 - smoothstep(0.42, 0.5, -swell) * 0.02;
    float crest = smoothstep(0.66, 0.71, fine.y * 0.42 + fine.x * 0.26 + bend.y * 0.12);
    vec3 water = waterColor + patches * vec3(0.9, 1.0, 0.7);
    pixel = vec4(mix(water, vec3(0.92, 0.99, 1.0), crest * 0.55 * foamOpacity), 1.0);
}
