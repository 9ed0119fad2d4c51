// The lines of a grid that spans the display, in the graphic's colour.
#pragma blend alpha
#include "Canvas"

#ifdef FRAGMENT
uniform int _GridParamsX = 9; // cells across the display
uniform int _GridParamsY = 16;

void main() {
    vec2 cell = _TargetSize / vec2(max(_GridParamsX, 1), max(_GridParamsY, 1));
    vec2 fromLine = abs(mod(gl_FragCoord.xy + cell / 2.0, cell) - cell / 2.0);
    pixel = color * clamp(1.5 - min(fromLine.x, fromLine.y), 0.0, 1.0);
}
#endif
