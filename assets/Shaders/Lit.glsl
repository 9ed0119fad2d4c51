// Shiny plastic.
#pragma queue 2400
#pragma blend alpha
#include "Surface"
#include "Light"

uniform float _Gloss = 0.6;
uniform float _Rim = 0.8;
uniform vec4 _Emission = vec4(0.0);

#ifdef FRAGMENT
void main()
{
    vec3 facing = normalize(normal);
    vec4 paint = mainTexture(uv) * color;

    // Near the outline of a curved surface this grows in step with the distance from it, which gives the pixel's coverage.
    float inside = facing.z * facing.z;
    float coverage = clamp(max(inside / (fwidth(inside) + 1e-5) + 0.1, inside * 6.0), 0.0, 1.0);

    pixel = vec4((glossy(paint.rgb, facing, _Gloss, _Rim) + _Emission.rgb) * color.a, paint.a) * coverage;
}
#endif
