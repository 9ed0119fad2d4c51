// A Gaussian blur: pass 0 down, pass 1 across, pass 2 both at once, as pass 0 then pass 1 would at one size.
// Filtering makes three samples do the work of five. Passes 3 (down) and 4 (across) blur as two rounds of pass 2
// would, with five samples doing the work of nine.
#pragma passes 5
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
#elif PASS >= 3
    // Twice the weights 1 4 6 4 1 make 1 8 28 56 70 56 28 8 1; each pair beside the middle is one filtered sample.
    vec2 reach = (PASS == 3 ? vec2(0.0, 1.0) : vec2(1.0, 0.0)) * _BlurSize / _TargetSize;
    vec4 near = mainTexture(uv + reach * (4.0 / 3.0)) + mainTexture(uv - reach * (4.0 / 3.0));
    vec4 far = mainTexture(uv + reach * (28.0 / 9.0)) + mainTexture(uv - reach * (28.0 / 9.0));
    pixel = mainTexture(uv) * (70.0 / 256.0) + near * (84.0 / 256.0) + far * (9.0 / 256.0);
#else
    vec2 reach = (PASS == 0 ? vec2(0.0, 1.2) : vec2(1.2, 0.0)) * _BlurSize / _TargetSize;
    pixel = mainTexture(uv) * 0.375 + (mainTexture(uv + reach) + mainTexture(uv - reach)) * 0.3125;
#endif
}
#endif
