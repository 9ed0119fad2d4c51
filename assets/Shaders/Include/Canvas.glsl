// The vertex stage of a canvas graphic.
#include "Frame"

passed vec2 uv;
passed vec4 color; // premultiplied
passed vec4 extra; // the vertex's two spare coordinates

#ifdef VERTEX
layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexExtra;

void main()
{
    uv = vertexUv;
    color = vertexColor;
    extra = vertexExtra;
    gl_Position = vec4(vertexPosition / _TargetSize * 2.0 - 1.0, 0.0, 1.0);
}
#endif
