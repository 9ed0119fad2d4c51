// A soft round shadow that fills its quad. It comes before whatever stands on the ground, so it needs no depth.
#pragma queue 2300
#pragma blend alpha
#pragma depthwrite off
#pragma depthtest off
#include "Surface"

#ifdef FRAGMENT
void main()
{
    float strength = 0.3 * (1.0 - smoothstep(0.28, 0.5, length(uv - 0.5)));
    pixel = premultiply(color * vec4(0.2, 0.125, 0.42, strength));
}
#endif
