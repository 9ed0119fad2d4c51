// Images and text.
#pragma blend alpha
#include "Canvas"

#ifdef FRAGMENT
void main() { pixel = mainTexture(uv) * color; }
#endif
