// A blit that lays a dim over what it copies, as blending the dim over the copy would.
#include "Screen"

#ifdef FRAGMENT
uniform vec4 _Dim; // premultiplied

void main() { pixel = mainTexture(uv) * (1.0 - _Dim.a) + _Dim; }
#endif
