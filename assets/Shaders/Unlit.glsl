// Opaque, in its own colours.
#include "Surface"

#ifdef FRAGMENT
void main() { pixel = mainTexture(uv) * premultiply(color); }
#endif
