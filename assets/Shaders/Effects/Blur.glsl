// A Gaussian blur: pass 0 down, pass 1 across, pass 2 both at once, as pass 0 then pass 1 would at one size.
// Filtering makes three samples do the work of five.
#pragma passes 3
#include "Screen"

#ifdef FRAGMENT
uniform float _BlurSize = 1.0;

void main() {
    // In the target's pixels, so that a pass that shrinks the picture blurs as far as the others.
#if PASS == 2
    vec2 reach = vec2(1.2) * _BlurSize / _TargetSize;
    vec4 middle = mainTexture(uv + vec2(0.0, reach.y)) + mainTexture(uv - vec2(0.0, reach.y));
    vec4 left = mainTexture(uv - reach) + mainTexture(uv + vec2(-reach.x, reach.y));
    vec4 right = mainTexture(uv + reach) + mainTexture(uv + vec2(reach.x, -reach.y));
    vec4 row = mainTexture(uv - vec2(reach.x, 0.0)) + mainTexture(uv + vec2(reach.x, 0.0));
    pixel = mainTexture(uv) * (0.375 * 0.375) + (middle + row) * (0.375 * 0.3125) + (left + right) * (0.3125 * 0.3125);
#else
    vec2 reach = (PASS == 0 ? vec2(0.0, 1.2) : vec2(1.2, 0.0)) * _BlurSize / _TargetSize;
    pixel = mainTexture(uv) * 0.375 + (mainTexture(uv + reach) + mainTexture(uv - reach)) * 0.3125;
#endif
}
#endif
