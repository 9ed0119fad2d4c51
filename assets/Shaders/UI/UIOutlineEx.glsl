// A picture on a widened mesh, with an outline in the added margin. "extra" is the picture's own box, v up.
#pragma blend alpha
#include "Canvas"

#ifdef FRAGMENT
uniform vec4 _OutlineColor = vec4(1.0);
uniform float _OutlineWidth = 0.0; // canvas units
uniform float _CanvasScale = 1.0;  // pixels to a canvas unit

const int Samples = 16;

vec4 picture(vec2 at)
{
    vec2 upright = vec2(at.x, 1.0 - at.y);
    vec2 inside = step(extra.xy, upright) * step(upright, extra.zw);
    return mainTexture(at) * inside.x * inside.y;
}

void main()
{
    mat2 reach = mat2(dFdx(uv), dFdy(uv)) * _OutlineWidth * _CanvasScale;
    float near = 0.0;
    for (int i = 0; i < Samples; i++)
    {
        float angle = 6.2831853 * float(i) / float(Samples);
        near = max(near, picture(uv + reach * vec2(cos(angle), sin(angle))).a);
    }
    vec4 own = picture(uv);
    pixel = own * color + premultiply(_OutlineColor) * near * (1.0 - own.a) * color.a;
}
#endif
