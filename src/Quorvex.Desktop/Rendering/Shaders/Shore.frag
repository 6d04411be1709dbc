#include Waves.glsl

uniform vec3 waterColor;
uniform float foamOpacity;
uniform float foamTime;
uniform float shallows;

in vec2 ground;
in float closeness;
out vec4 pixel;

void main()
{
    vec2 wobble = wave(ground * 0.23 + ground.yx * 0.11 + foamTime * vec2(0.09, -0.07));
    float near = closeness + (wobble.x + wobble.y) * 0.035;
    float edge = smoothstep(0.8, 0.82, near + wave(vec2(foamTime * 0.22)).x * 0.03);
    float roller = smoothstep(0.86, 0.94, wave(vec2(near * 1.6 - foamTime * 0.22)).x) * smoothstep(0.2, 0.65, near);
    float foam = max(edge, roller * 0.7) * foamOpacity;

    vec4 shoal = vec4(mix(waterColor, vec3(0.62, 0.96, 0.92), 0.6), 1.0) * closeness * shallows;
    pixel = mix(shoal, vec4(1.0), foam);
}
