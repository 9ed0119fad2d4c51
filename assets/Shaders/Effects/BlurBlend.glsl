// Lays a blurred copy over the frame, but for a circle that stays sharp.
#include "Screen"

#ifdef FRAGMENT
uniform sampler2D _BlurTex;
uniform float _Control = 1.0; // how much of the copy shows
uniform float _ColorMultiplier = 1.0;
uniform float _CenterX = 0.5;
uniform float _CenterY = 0.5;       // from the bottom
uniform float _CenterRadius = 0.15; // a share of the height
uniform float _ShadowParams = 0.02; // the width of the circle's soft edge
uniform vec4 _Dim; // premultiplied, laid over the result as blending it over would

void main() {
    vec2 away = (uv - vec2(_CenterX, 1.0 - _CenterY)) * vec2(_TargetSize.x / _TargetSize.y, 1.0);
    float outside = clamp(1.0 + (length(away) - _CenterRadius) / max(_ShadowParams, 1e-4), 0.0, 1.0);
    vec4 blurred = texture(_BlurTex, uv) * vec4(vec3(_ColorMultiplier), 1.0);
    float share = outside * _Control;
    // Where the copy covers the frame wholly, the frame is not read.
    vec4 laid = share >= 1.0 ? blurred : mix(mainTexture(uv), blurred, share);
    pixel = laid * (1.0 - _Dim.a) + _Dim;
}
#endif
