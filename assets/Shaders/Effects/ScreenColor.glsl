// Tints and brightens the frame.
#include "Screen"

#ifdef FRAGMENT
uniform vec4 _Color = vec4(1.0);
uniform float _ColorMultiplier = 1.0;

void main() {
    pixel = mainTexture(uv) * vec4(_Color.rgb * _ColorMultiplier, 1.0);
}
#endif
