// Images and text under a dim that is already laid on the picture below them: each is darkened as the dim would darken it.
#pragma blend alpha
#include "Canvas"

#ifdef FRAGMENT
uniform vec4 _Dim; // premultiplied

void main()
{
    vec4 drawn = mainTexture(uv) * color;
    pixel = drawn * (1.0 - _Dim.a) + _Dim * drawn.a;
}
#endif
