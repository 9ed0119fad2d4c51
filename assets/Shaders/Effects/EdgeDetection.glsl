// Marks where brightness changes. Pass 0 paints the edges on the frame or on a plain ground; pass 1 adds them as light.
#pragma passes 2
#include "Screen"
#include "Brightness"

#ifdef FRAGMENT
uniform float _EdgeOnly = 0.0;
uniform vec4 _EdgeColor = vec4(0.0, 0.0, 0.0, 1.0);
uniform vec4 _BackgroundColor = vec4(1.0);

float beside(float x, float y) {
    return brightness(mainTexture(uv + vec2(x, y) * _MainTexTexel.xy).rgb);
}

void main() {
    float falling = beside(1.0, 1.0) - beside(-1.0, -1.0);
    float rising = beside(1.0, -1.0) - beside(-1.0, 1.0);
    vec2 slope = vec2(
        falling + rising + 2.0 * (beside(1.0, 0.0) - beside(-1.0, 0.0)),
        falling - rising + 2.0 * (beside(0.0, 1.0) - beside(0.0, -1.0)));
    float edge = min(length(slope), 1.0) * _EdgeColor.a;
    vec4 frame = mainTexture(uv);
#if PASS == 0
    pixel = vec4(mix(mix(frame.rgb, _BackgroundColor.rgb, _EdgeOnly), _EdgeColor.rgb, edge), frame.a);
#else
    pixel = vec4(frame.rgb * (1.0 - _EdgeOnly) + _EdgeColor.rgb * edge, frame.a);
#endif
}
#endif
