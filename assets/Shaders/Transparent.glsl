// Blended, in its own colours.
#pragma queue 3000
#pragma blend alpha
#pragma depthwrite off
#pragma cull off
#include "Surface"

#ifdef FRAGMENT
void main() { pixel = mainTexture(uv) * premultiply(color); }
#endif
