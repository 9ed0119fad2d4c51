// A blit that changes nothing.
#include "Screen"

#ifdef FRAGMENT
void main() { pixel = mainTexture(uv); }
#endif
