// Smears the frame towards a centre, more with distance from it.
#include "Screen"

#ifdef FRAGMENT
uniform int _Level = 10; // samples, each a hundredth of the way nearer
uniform float _CenterX = 0.5;
uniform float _CenterY = 0.5; // from the bottom
uniform float _Radius = 0.5;  // where the smear reaches its full length

void main() {
    vec2 away = uv - vec2(_CenterX, 1.0 - _CenterY);
    vec2 stride = away * 0.01 * min(length(away) / max(_Radius, 1e-4), 1.0);
    int samples = max(_Level, 1);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < samples; i++)
        sum += mainTexture(uv - stride * float(i));
    pixel = sum / float(samples);
}
#endif
