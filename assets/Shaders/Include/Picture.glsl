// A picture painted at the display's own size, so it is copied texel for pixel, without filtering.
#include "Surface"

#ifdef FRAGMENT
void main()
{
#ifdef TEXTURED
    ivec2 size = textureSize(_MainTex, 0);
    pixel = texelFetch(_MainTex, clamp(ivec2(uv * vec2(size)), ivec2(0), size - 1), 0);
#else
    pixel = color;
#endif
}
#endif
