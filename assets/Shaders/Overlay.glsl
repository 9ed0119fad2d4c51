// Blended over everything, however near.
#pragma queue 4000
#pragma blend alpha
#pragma depthwrite off
#pragma depthtest off
#pragma cull off
#include "Surface"

#ifdef FRAGMENT
void main() { pixel = mainTexture(uv) * premultiply(color); }
#endif
