// Particles. The data holds the look, numbered as ParticleLook is, and the glow.
#pragma queue 3100
#pragma blend alpha
#pragma depthwrite off
#pragma cull off
#include "Surface"

#ifdef FRAGMENT
#include "ParticleLooks"

void main()
{
#ifdef TEXTURED
    pixel = mainTexture(uv) * premultiply(color);
#else
    pixel = premultiply(color) * coverageOf(int(data.x + 0.5), uv);
#endif
    pixel.a *= 1.0 - data.y;
}
#endif
