// Adds its colours to what is behind.
#pragma queue 3000
#pragma blend additive
#pragma depthwrite off
#pragma cull off
#include "Surface"

#ifdef FRAGMENT
void main() { pixel = mainTexture(uv) * premultiply(color); }
#endif
