// Shiny plastic.
#pragma queue 2400
#pragma blend alpha
#pragma outline glossy
#include "Surface"
#include "Light"

uniform float _Gloss = 0.6;
uniform float _Rim = UsualRim;
uniform vec4 _Emission = vec4(0.0);

#ifdef FRAGMENT
void main()
{
    vec3 facing = normalize(normal);
    vec4 paint = mainTexture(uv) * color;
    pixel = vec4((glossy(paint.rgb, facing, _Gloss, _Rim) + _Emission.rgb) * color.a, paint.a);
}
#endif
