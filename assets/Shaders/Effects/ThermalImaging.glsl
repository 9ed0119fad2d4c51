// A heat camera: brightness, or its negative, is read as heat and shown from blue through green to red.
#include "Screen"
#include "Brightness"

#ifdef FRAGMENT
uniform float _NegativeAmount = 1.0;
uniform float _Emission = 1.0;
uniform vec4 _EmissionColor = vec4(0.0);
// How far each channel's band is moved up the scale of heat.
uniform float _RemapTextR = 0.0;
uniform float _RemapTextG = 0.0;
uniform float _RemapTextB = 0.0;

void main() {
    float light = brightness(mainTexture(uv).rgb);
    float heat = mix(light, 1.0 - light, _NegativeAmount);
    vec3 bands = vec3(0.75 + _RemapTextR, 0.5 + _RemapTextG, 0.25 + _RemapTextB);
    vec3 shade = clamp(1.5 - 4.0 * abs(heat - bands), 0.0, 1.0);
    pixel = vec4(shade + _EmissionColor.rgb * _Emission * heat, 1.0);
}
#endif
