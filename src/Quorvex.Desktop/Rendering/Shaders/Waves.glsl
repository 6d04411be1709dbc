// A smooth wave between -1 and 1 with a period of 1: far cheaper than a sine where the processor does the drawing.
vec2 wave(vec2 at)
{
    vec2 ramp = abs(fract(at) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}
