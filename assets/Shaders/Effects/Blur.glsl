// A Gaussian blur: pass 0 down, pass 1 across. Filtering makes three samples do the work of five.
#pragma passes 2
#include "Screen"

#ifdef FRAGMENT
uniform float _BlurSize = 1.0;

void main() {
    // In the target's pixels, so that a pass that shrinks the picture blurs as far as the others.
    vec2 reach = (PASS == 0 ? vec2(0.0, 1.2) : vec2(1.2, 0.0)) * _BlurSize / _TargetSize;
    pixel = mainTexture(uv) * 0.375 + (mainTexture(uv + reach) + mainTexture(uv - reach)) * 0.3125;
}
#endif
